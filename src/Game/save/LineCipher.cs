using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace DuskQuirion.Game;

/// <summary>Encrypts the lines of a save one by one. Existing saves depend on every detail of this.</summary>
public sealed class LineCipher(string password, string iv)
{
    const int Iterations = 100;

    readonly Aes _aes = CreateAes(password);
    readonly byte[] _iv = Encoding.ASCII.GetBytes(iv);

    // The game writes nothing but whole letters: a line that decrypts to broken ones was damaged, and is no line of a save.
    readonly Encoding _letters = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string BuildSetting(string name) =>
        typeof(LineCipher).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == name).Value!;

    public string Crypt(string line) => Convert.ToBase64String(_aes.EncryptCbc(Encoding.UTF8.GetBytes(line), _iv));

    public string Decrypt(string line) => _letters.GetString(_aes.DecryptCbc(Convert.FromBase64String(line), _iv));

    // The key is PBKDF1 without a salt, extended from 20 to 32 bytes by one more hash.
    static Aes CreateAes(string password)
    {
        var hash = Encoding.UTF8.GetBytes(password);
        for (var i = 1; i < Iterations; i++)
            hash = SHA1.HashData(hash);

        var aes = Aes.Create();
        aes.Key = [.. SHA1.HashData(hash), .. SHA1.HashData([(byte)'1', .. hash])[..12]];
        return aes;
    }
}
