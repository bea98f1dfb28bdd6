using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The pieces of OpenGL state that the passes share, and the count of what they drew.</summary>
internal static unsafe class Gpu
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;

    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    // The window library offers no flush, so it is taken from the system's OpenGL library; without one, nothing is sent early.
    private static readonly delegate* unmanaged<void> flush = FindFlush();

    public static int DrawCalls { get; set; }
    public static int Triangles { get; set; }

    /// <summary>Blends over, or adds to, what is there. Alpha accumulates as coverage, for pictures that the canvas shows.</summary>
    /// <remarks>A change of blend unbinds the program and the vertex array, so bind those afterwards.</remarks>
    public static void Blend(bool additive)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(
            SourceAlpha, additive ? One : OneMinusSourceAlpha, additive ? Zero : One, additive ? One : OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Attribute(uint index, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, components, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    /// <summary>
    /// Sends what has been drawn so far on to be shaded. A software rasteriser then fills those pixels on its other threads
    /// while this one goes on setting up the triangles that follow, instead of doing all of it only when the frame is shown.
    /// </summary>
    public static void Flush()
    {
        if (flush != null)
        {
            flush();
        }
    }

    public static void DrawIndexed(int firstIndex, int indexCount)
    {
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    private static delegate* unmanaged<void> FindFlush()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var address)
            ? (delegate* unmanaged<void>)address
            : null;
    }
}
