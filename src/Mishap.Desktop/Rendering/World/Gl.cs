/*
 * Calls the system's OpenGL library directly through function pointers that are looked up once,
 * when the class is initialised. Each method acts on the context current on the calling thread and
 * on whatever is bound there, so the vertex array and shader must be set before drawing.
 */
using System.Runtime.InteropServices;

namespace Mishap.Desktop.Rendering.World;

/// <summary>The few OpenGL 1.1 calls that Rlgl does not offer.</summary>
static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;

    /// <summary>
    /// Must stay above the fields below, as static initialisers run in the order of the text. A
    /// library or function that is not found throws, and the class then stays unusable.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" :
        OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    static readonly nint FinishCall = NativeLibrary.GetExport(Library, "glFinish");
    static readonly nint DrawElementsCall = NativeLibrary.GetExport(Library, "glDrawElements");
    static readonly nint DrawArraysCall = NativeLibrary.GetExport(Library, "glDrawArrays");
    static readonly nint FrontFaceCall = NativeLibrary.GetExport(Library, "glFrontFace");
    static readonly nint TexParameterCall = NativeLibrary.GetExport(Library, "glTexParameteri");

    /// <summary>Waits until everything so far has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)FinishCall)();

    /// <summary>From the bound vertex array, whose indices are 32-bit.</summary>
    public static void DrawTriangles(int indexCount)
    {
        // The final 0 in the call is a byte offset into the bound index buffer, not a pointer.
        const int Triangles = 4, UnsignedInt = 0x1405;
        ((delegate* unmanaged<int, int, int, nint, void>)DrawElementsCall)(Triangles, indexCount, UnsignedInt, 0);
    }

    /// <summary>
    /// Each vertex after the second adds a triangle, so 4 vertices make 2.
    /// </summary>
    public static void DrawStrip(int vertexCount)
    {
        const int TriangleStrip = 5;
        ((delegate* unmanaged<int, int, int, void>)DrawArraysCall)(TriangleStrip, 0, vertexCount);
    }

    /// <summary>
    /// Stays in force for later draws until it is set again.
    /// </summary>
    public static void SetFrontFace(bool clockwise)
    {
        const int Clockwise = 0x900, CounterClockwise = 0x901;
        ((delegate* unmanaged<int, void>)FrontFaceCall)(clockwise ? Clockwise : CounterClockwise);
    }

    /// <summary>Makes a depth texture usable as a filtered sampler2DShadow.</summary>
    public static void EnableDepthCompare(uint texture)
    {
        const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareToTexture = 0x884E;
        // The parameter belongs to the bound texture, hence the binding; afterwards the active
        // slot has no texture.
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<int, int, int, void>)TexParameterCall)(Texture2D, CompareMode, CompareToTexture);
        Rlgl.DisableTexture();
    }
}
