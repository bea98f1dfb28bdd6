/*
 * Packs pixels as 8-bit RGB rows, each stored as its difference from the row above, into a single
 * compressed data chunk. Decode takes the size from the header and leaves Unpack to undo the
 * differences later; both read at fixed offsets, so they need exactly the chunk layout that Encode
 * writes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorvel.Engine;

/// <summary>Writes opaque PNG pictures from RGBA bytes, top row first, and reads back the ones it wrote.</summary>
public static class Png
{
    private const int Channels = 3;
    private const byte DifferenceFromAbove = 2;

    // The signature, the header chunk, and the length and name of the one data chunk.
    private const int DataOffset = 8 + 25 + 8;
    /// <summary>
    /// The width follows the 8-byte signature and the header chunk's 4-byte length and 4-byte name.
    /// </summary>
    private const int SizeOffset = 16;

    private static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var packed = new MemoryStream();
        // The packer must be disposed before packed is read, since that writes out the end of the
        // compressed stream.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var row = new byte[1 + width * Channels];
            row[0] = DifferenceFromAbove;
            for (int y = 0; y < height; y++)
            {
                for (int i = 0; i < width * Channels; i++)
                {
                    // Steps over alpha: with width 2, y 1 and i 4 this gives (2 + 1) * 4 + 1 = 13,
                    // the green of the second row's second pixel.
                    int at = (y * width + i / Channels) * 4 + i % Channels;
                    // The cast wraps: 10 below 250 is stored as 16, and Unpack's 16 + 250 wraps
                    // back to 10.
                    row[1 + i] = (byte)(rgba[at] - (y > 0 ? rgba[at - width * 4] : 0));
                }
                packer.Write(row);
            }
        }
        return
        [
            0x89, .. "PNG\r\n\x1a\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 2, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>The pixels are unpacked when first needed.</summary>
    public static Texture Decode(byte[] file) => new(
        BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(SizeOffset)),
        BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(SizeOffset + 4)),
        texture => Unpack(file, texture.Width, texture.Pixels));

    private static void Unpack(byte[] file, int width, byte[] rgba)
    {
        using var unpacker = new ZLibStream(new MemoryStream(file[DataOffset..]), CompressionMode.Decompress);
        var row = new byte[1 + width * Channels];
        // The file holds no alpha, so this makes every pixel opaque; the loop overwrites only the
        // colours.
        Array.Fill(rgba, byte.MaxValue);
        for (int y = 0; y < rgba.Length / 4 / width; y++)
        {
            unpacker.ReadExactly(row);
            for (int i = 0; i < width * Channels; i++)
            {
                int at = (y * width + i / Channels) * 4 + i % Channels;
                rgba[at] = (byte)(row[1 + i] + (y > 0 ? rgba[at - width * 4] : 0));
            }
        }
    }

    private static byte[] Chunk(byte[] nameAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in nameAndData)
        {
            crc = crcTable[(byte)(crc ^ value)] ^ crc >> 8;
        }
        // The length leaves out the four name bytes, though the checksum covers them.
        return [.. BigEndian((uint)nameAndData.Length - 4), .. nameAndData, .. BigEndian(~crc)];
    }

    private static uint CrcOfByte(uint value)
    {
        for (int bit = 0; bit < 8; bit++)
        {
            // Shifts bind tighter than the exclusive or, so the value is halved first.
            value = (value & 1) != 0 ? 0xEDB88320 ^ value >> 1 : value >> 1;
        }
        return value;
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
