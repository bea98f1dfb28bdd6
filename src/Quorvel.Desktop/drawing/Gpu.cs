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

    private const int LessOrEqual = 0x0203;
    private const int Greater = 0x0204;

    // The window library offers neither a flush nor a choice of depth test, so both are taken from the system's OpenGL
    // library; without one, nothing is sent early and nothing shows through.
    private static readonly nint library = OpenLibrary();
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Export("glFlush");
    private static readonly delegate* unmanaged<int, void> depthFunc = (delegate* unmanaged<int, void>)Export("glDepthFunc");

    public static bool CanDrawBehind => depthFunc != null;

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

    /// <summary>Whether what follows is drawn only where something nearer is already drawn, instead of only where nothing is.</summary>
    public static void DrawBehind(bool behind)
    {
        if (depthFunc != null)
        {
            depthFunc(behind ? Greater : LessOrEqual);
        }
    }

    private static nint OpenLibrary()
    {
        string name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(name, out var handle) ? handle : 0;
    }

    private static void* Export(string name) =>
        library != 0 && NativeLibrary.TryGetExport(library, name, out var address) ? (void*)address : null;
}
