using System.Runtime.InteropServices;

namespace Korvath.Desktop.Platform;

/// <summary>
/// The C heap the software renderer and Raylib allocate from. Large blocks (textures, pixel
/// read-backs, font atlases being built) get pages of their own that go back to the system when
/// freed; by default glibc raises that threshold after the first free and keeps such blocks in its
/// heap, where they stay resident. Threads share a couple of heaps rather than one each.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    // The renderer's and the store's worker threads share these few heaps instead of one each, whose
    // freed pages would stay resident apart.
    private const int Arenas = 2;
    // Above what the renderer allocates every frame, which would otherwise be mapped and unmapped each time.
    private const int LargeBlock = 1024 * 1024;

    public static void ReturnLargeBlocks()
    {
        try
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(ArenaMax, Arenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
