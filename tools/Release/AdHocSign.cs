/*
 * A build task that embeds an ad-hoc signature in 64-bit Mach-O libraries. Execute passes over
 * files that IsThinMachO or HasSignature rules out and writes what Sign returns into Folder. Sign
 * finds the segments through Commands, makes room at the end of the file, patches the headers,
 * fills in the signature and hashes the pages last. Mach-O fields go through BitConverter in the
 * machine's byte order, while the signature's own fields are big-endian and need WriteBig.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Gives each Mac library that has no signature an ad-hoc one, as the linker gives them: a code directory that holds the
/// hash of every page, and no certificate. The library is copied into <see cref="Folder"/> and signed there; the copies are
/// the output, with the metadata of the originals and the original's path in Unsigned.
/// </summary>
public sealed class AdHocSign : Task
{
    const uint Header64 = 0xFEEDFACF, Segment64 = 0x19, CodeSignature = 0x1D;
    const uint SuperBlob = 0xFADE0CC0, CodeDirectory = 0xFADE0C02;
    const int PageShift = 12, PageSize = 1 << PageShift, HashSize = 32, LinkEditAlignment = 0x1000;
    const uint AdHoc = 0x2, LinkerSigned = 0x20000, CodeDirectoryVersion = 0x20400;
    /// <summary>
    /// The fixed part of the directory ends with the two 8-byte __TEXT fields at 64 and 72 and 8
    /// bytes left at zero: 72 + 8 + 8 = 88. The identifier follows it directly.
    /// </summary>
    const int CodeDirectoryHeader = 88;

    [Required]
    public ITaskItem[] Libraries { get; set; } = [];

    [Required]
    public string Folder { get; set; } = "";

    [Output]
    public ITaskItem[] Signed { get; set; } = [];

    public override bool Execute()
    {
        var signed = new List<ITaskItem>();
        foreach (var library in Libraries)
        {
            var bytes = File.ReadAllBytes(library.ItemSpec);
            // A library skipped here gets no copy and no item in Signed.
            if (!IsThinMachO(bytes) || HasSignature(bytes))
                continue;

            var copy = Path.Combine(Folder, Path.GetFileName(library.ItemSpec));
            Directory.CreateDirectory(Folder);
            try
            {
                File.WriteAllBytes(copy, Sign(bytes, Path.GetFileName(library.ItemSpec)));
            }
            catch (InvalidDataException fault)
            {
                Log.LogError($"{library.ItemSpec} cannot be signed: {fault.Message}");
                return false;
            }
            var item = new TaskItem(copy);
            library.CopyMetadataTo(item);
            item.SetMetadata("Unsigned", library.ItemSpec);
            signed.Add(item);
        }
        Signed = signed.ToArray();
        return !Log.HasLoggedErrors;
    }

    /// <summary>
    /// The load commands start after a 32-byte header. A universal file begins with another magic
    /// number and so is passed over.
    /// </summary>
    static bool IsThinMachO(byte[] bytes) => bytes.Length > 32 && Read32(bytes, 0) == Header64;

    static bool HasSignature(byte[] bytes)
    {
        foreach (var (command, _) in Commands(bytes))
        {
            if (command == CodeSignature)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The header holds the number of commands at 16. Each command starts with its type and its
    /// size, and the size leads to the next one.
    /// </summary>
    static IEnumerable<(uint Command, int At)> Commands(byte[] bytes)
    {
        var at = 32;
        for (var index = 0u; index < Read32(bytes, 16); index++)
        {
            yield return (Read32(bytes, at), at);
            at += (int)Read32(bytes, at + 4);
        }
    }

    /// <summary>
    /// Works on a new array and leaves the original as it is. An InvalidDataException from here
    /// becomes a logged error in Execute.
    /// </summary>
    static byte[] Sign(byte[] original, string identifier)
    {
        int? text = null, linkEdit = null;
        // The lowest file offset of any section's contents. The gap between the load commands and
        // this point is the only room for another command, as moving the contents would break the
        // offsets that refer to them.
        var firstSection = long.MaxValue;
        foreach (var (command, at) in Commands(original))
        {
            if (command != Segment64)
                continue;
            var name = Encoding.ASCII.GetString(original, at + 8, 16).TrimEnd('\0');
            text = name == "__TEXT" ? at : text;
            linkEdit = name == "__LINKEDIT" ? at : linkEdit;
            for (var section = 0; section < Read32(original, at + 64); section++)
            {
                // Section headers of 80 bytes follow the 72-byte segment command. An offset of 0
                // means no contents in the file, as for zero-filled data, and would make the gap
                // look used up.
                var offset = Read32(original, at + 72 + section * 80 + 48);
                if (offset != 0)
                    firstSection = Math.Min(firstSection, offset);
            }
        }
        if (text is null || linkEdit is null)
            throw new InvalidDataException("it has no __TEXT or no __LINKEDIT segment");

        var commandsEnd = 32 + (int)Read32(original, 20);
        if (commandsEnd + 16 > firstSection)
            throw new InvalidDataException("there is no room for one more load command");
        // The segment's file offset is at 40 and its file size at 48. The signature is appended to
        // the file and must fall inside __LINKEDIT, which can only grow to cover it if nothing
        // comes after.
        var linkEditStart = (long)Read64(original, linkEdit.Value + 40);
        if (linkEditStart + (long)Read64(original, linkEdit.Value + 48) != original.Length)
            throw new InvalidDataException("__LINKEDIT does not end the file");

        var label = Encoding.UTF8.GetBytes(identifier + "\0");
        // The signature starts on a multiple of 16: a file of 50001 bytes puts it at 50016, which
        // makes 13 pages, the last one partly filled.
        var signatureAt = (original.Length + 15) & ~15;
        var pages = (signatureAt + PageSize - 1) / PageSize;
        var directoryLength = CodeDirectoryHeader + label.Length + pages * HashSize;
        // 12 bytes of blob header and 8 for its single index entry come before the directory. With
        // 13 pages and a 12-letter file name the directory takes 88 + 13 + 416 = 517 bytes, and
        // the whole 537 is rounded up to 544.
        var signatureLength = (12 + 8 + directoryLength + 15) & ~15;

        var signed = new byte[signatureAt + signatureLength];
        Array.Copy(original, signed, original.Length);

        // One more load command, which says where the signature lies, at the end of __LINKEDIT.
        Write32(signed, 16, Read32(original, 16) + 1);
        Write32(signed, 20, Read32(original, 20) + 16);
        Write32(signed, commandsEnd, CodeSignature);
        Write32(signed, commandsEnd + 4, 16);
        Write32(signed, commandsEnd + 8, (uint)signatureAt);
        Write32(signed, commandsEnd + 12, (uint)signatureLength);
        var linkEditSize = (ulong)(signed.Length - linkEditStart);
        Write64(signed, linkEdit.Value + 48, linkEditSize);
        // The size in memory is rounded up to whole 0x1000 units and never shrinks below what the
        // segment had.
        var memory = (linkEditSize + LinkEditAlignment - 1) & ~(ulong)(LinkEditAlignment - 1);
        Write64(signed, linkEdit.Value + 32, Math.Max(memory, Read64(original, linkEdit.Value + 32)));

        var blob = signatureAt;
        // The outer blob: its magic, its full length, a count of one, then an entry of type 0
        // whose offset, 20, is where the directory begins.
        WriteBig(signed, blob, SuperBlob);
        WriteBig(signed, blob + 4, (uint)signatureLength);
        WriteBig(signed, blob + 8, 1);
        WriteBig(signed, blob + 12, 0);
        WriteBig(signed, blob + 16, 20);

        var directory = blob + 20;
        var hashesAt = CodeDirectoryHeader + label.Length;
        WriteBig(signed, directory, CodeDirectory);
        WriteBig(signed, directory + 4, (uint)directoryLength);
        WriteBig(signed, directory + 8, CodeDirectoryVersion);
        WriteBig(signed, directory + 12, AdHoc | LinkerSigned);
        WriteBig(signed, directory + 16, (uint)hashesAt);
        WriteBig(signed, directory + 20, CodeDirectoryHeader);
        WriteBig(signed, directory + 24, 0);
        WriteBig(signed, directory + 28, (uint)pages);
        // The hashes cover the bytes up to here and stop short of the signature, which cannot
        // contain its own hash.
        WriteBig(signed, directory + 32, (uint)signatureAt);
        signed[directory + 36] = HashSize;
        // Hash type 2 is SHA-256, which must agree with HashSize and with the hashing below. The
        // page size is stored as its power of two.
        signed[directory + 37] = 2;
        signed[directory + 39] = PageShift;
        // The file offset and file size of __TEXT, which mark the executable segment.
        WriteBig64(signed, directory + 64, Read64(original, text.Value + 40));
        WriteBig64(signed, directory + 72, Read64(original, text.Value + 48));
        Array.Copy(label, 0, signed, directory + CodeDirectoryHeader, label.Length);

        // Hashing must stay the last step: the first page holds the header and load commands
        // changed above, and any later write before signatureAt would make its hash wrong. The
        // hashes themselves land beyond that point. The last page is hashed at its real length,
        // 864 bytes in the example of 50016.
        using var sha = SHA256.Create();
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            var hash = sha.ComputeHash(signed, start, Math.Min(PageSize, signatureAt - start));
            Array.Copy(hash, 0, signed, directory + hashesAt + page * HashSize, HashSize);
        }
        return signed;
    }

    static uint Read32(byte[] bytes, int at) => BitConverter.ToUInt32(bytes, at);
    static ulong Read64(byte[] bytes, int at) => BitConverter.ToUInt64(bytes, at);
    static void Write32(byte[] bytes, int at, uint value) => BitConverter.GetBytes(value).CopyTo(bytes, at);
    static void Write64(byte[] bytes, int at, ulong value) => BitConverter.GetBytes(value).CopyTo(bytes, at);

    /// <summary>
    /// Puts the highest byte first, whatever the machine's order: 0xFADE0CC0 is stored as FA DE 0C
    /// C0.
    /// </summary>
    static void WriteBig(byte[] bytes, int at, uint value)
    {
        for (var i = 0; i < 4; i++)
            bytes[at + i] = (byte)(value >> (24 - 8 * i));
    }

    static void WriteBig64(byte[] bytes, int at, ulong value)
    {
        WriteBig(bytes, at, (uint)(value >> 32));
        WriteBig(bytes, at + 4, (uint)value);
    }
}
