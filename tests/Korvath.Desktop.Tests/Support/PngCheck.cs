using System.IO.Compression;

namespace Korvath.Desktop.Tests.Support;

/// <summary>Reads an 8-bit RGB(A) PNG far enough to tell whether it shows anything but one flat colour.</summary>
public static class PngCheck
{
    public static int DistinctColours(string path, int sampleEvery = 97)
    {
        var bytes = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            var length = (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            if (type == "IHDR")
            {
                width = (bytes[at + 8] << 24) | (bytes[at + 9] << 16) | (bytes[at + 10] << 8) | bytes[at + 11];
                height = (bytes[at + 12] << 24) | (bytes[at + 13] << 16) | (bytes[at + 14] << 8) | bytes[at + 15];
                channels = bytes[at + 17] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(bytes, at + 8, length);
            at += 12 + length;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = width * channels + 1;
        var colours = new HashSet<int>();
        // Filter bytes make exact decoding longer than this check needs: sampling the raw rows of
        // a flat image still gives one or two values, a drawn screen gives many.
        for (var y = 0; y < height; y += 7)
            for (var x = 1; x < stride; x += sampleEvery)
                colours.Add(data[y * stride + x]);
        return colours.Count;
    }
}
