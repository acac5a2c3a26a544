/*
 * Looks up symbol values in an ELF file by parsing it directly, without loading it as a library.
 * Read checks the header, walks the section headers to the first symbol table, then loads that
 * table and the string table it links to, and Find matches the names across the two. File reads go
 * through ReadAt, which fills its buffer or throws; Read turns I/O, access and argument errors
 * into null. A name that is not found is simply absent from the result, so the caller must check
 * for it.
 */
using System.Buffers.Binary;

namespace Korvath.Desktop.Platform;

/// <summary>
/// Reads the values of named symbols from a 64-bit little-endian ELF file's symbol table, the
/// local ones included (a library keeps those unless it was stripped).
/// </summary>
public static class ElfSymbols
{
    private const uint SymbolTable = 2;

    /// <summary>The value of every name found; null when the file is not such an ELF file or has no symbol table.</summary>
    public static Dictionary<string, ulong>? Read(string path, IReadOnlyCollection<string> names)
    {
        try
        {
            using var file = File.OpenHandle(path);
            var header = ReadAt(file, 0, 64);
            // After the four magic bytes, byte 4 is 2 for 64-bit and byte 5 is 1 for
            // little-endian; the offsets and entry sizes used below hold only for that layout.
            if (header.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(header) != 0x7F454C46 || header[4] != 2 || header[5] != 1) return null;
            var sectionsAt = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(0x28));
            int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A)), count = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
            var sections = ReadAt(file, sectionsAt, entrySize * count);
            for (var i = 0; i < count; i++)
            {
                var section = sections.AsSpan(i * entrySize, entrySize);
                if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
                // The field at 0x28 is the index of the section holding this table's names. With
                // 64-byte entries, index 5 means the header at byte 320.
                var strings = sections.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * entrySize, entrySize);
                return Find(ReadSection(file, section), ReadSection(file, strings), names);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static Dictionary<string, ulong> Find(byte[] symbols, byte[] strings, IReadOnlyCollection<string> names)
    {
        var wanted = names.ToHashSet(StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // A 64-bit symbol entry takes 24 bytes, with the name's offset at 0 and the value at 8. An
        // incomplete entry at the end is ignored.
        for (var at = 0; at + 24 <= symbols.Length; at += 24)
        {
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbols.AsSpan(at));
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbols.AsSpan(at + 8));
            // Name offset 0 means unnamed, and a value of 0 is what an undefined, imported symbol
            // carries, so neither gives a usable result.
            if (nameAt <= 0 || nameAt >= strings.Length || value == 0) continue;
            var end = Array.IndexOf(strings, (byte)0, nameAt);
            var name = System.Text.Encoding.ASCII.GetString(strings, nameAt, (end < 0 ? strings.Length : end) - nameAt);
            // If a name occurs twice, the later entry wins.
            if (wanted.Contains(name)) found[name] = value;
        }
        return found;
    }

    private static byte[] ReadSection(Microsoft.Win32.SafeHandles.SafeFileHandle file, ReadOnlySpan<byte> section) =>
        ReadAt(file, BinaryPrimitives.ReadInt64LittleEndian(section[0x18..]), checked((int)BinaryPrimitives.ReadInt64LittleEndian(section[0x20..])));

    private static byte[] ReadAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int length)
    {
        var buffer = new byte[length];
        var read = 0;
        while (read < length)
        {
            // One read may return fewer bytes than asked, so the loop continues from where it
            // stopped.
            var n = RandomAccess.Read(file, buffer.AsSpan(read), offset + read);
            if (n == 0) throw new IOException("the file ends inside a section");
            read += n;
        }
        return buffer;
    }
}
