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
    private static partial int gettid();

    [LibraryImport("libc.so.6")]
    private static partial int setpriority(int which, int who, int priority);
}
