using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Platform;

/// <summary>
/// The C library's side of the process: painting on many threads leaves each thread's malloc arena holding freed
/// pages, which are handed back once the painting is done; painters of pictures not yet needed run at a lower
/// priority than the frame. Where the calls do not exist (another C library), nothing happens.
/// </summary>
internal static partial class NativeMemory
{
    private const int ProcessPriority = 0;

    // mallopt's parameters.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Every painter thread would otherwise get an arena of its own, each keeping its freed pages.
    private const int Arenas = 2;

    // Pixel buffers and the driver's textures are larger than this: each is mapped on its own and unmapped when
    // freed, rather than left as holes in an arena that only ever shrinks from its top. Setting it also stops the
    // C library from raising it after every large free.
    private const int LargestInArena = 128 * 1024;

    /// <summary>Keeps malloc's arenas few and its large blocks out of them; called before any other thread starts.</summary>
    public static void KeepMallocCompact()
    {
        try
        {
            _ = mallopt(ArenaMax, Arenas);
            _ = mallopt(MmapThreshold, LargestInArena);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own defaults stay.
        }
    }

    /// <summary>Gives the free pages of every malloc arena back to the system.</summary>
    public static void ReleaseFreePages()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Lowers the calling thread's scheduling priority (a higher nice value); it cannot be raised again.</summary>
    public static void LowerThisThreadsPriority(int nice)
    {
        try
        {
            _ = setpriority(ProcessPriority, gettid(), nice);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int gettid();

    [LibraryImport("libc.so.6")]
    private static partial int setpriority(int which, int who, int priority);
}
