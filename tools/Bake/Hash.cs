using System.Security.Cryptography;
using System.Text;

namespace DuskQuirion.Bake;

static class Hash
{
    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    /// <summary>A hash of the names and contents of all the files below a folder.</summary>
    public static string OfFolder(string folder) =>
        Of(Files.Below(folder).Select(path => Files.Relative(folder, path) + Of(File.ReadAllBytes(path))));

    static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
