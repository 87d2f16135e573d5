using System.Runtime.InteropServices;

namespace OrmitGames.Desktop.Rendering;

/// <summary>
/// The C library's heap, where the software renderer keeps its buffers and textures and the painter its pictures. Freed, these stay
/// with the process, scattered across one heap for each thread that drew, until the heap is told to give its empty pages back.
/// </summary>
static partial class NativeHeap
{
    static bool absent = !OperatingSystem.IsLinux();
    static int trimming;

    /// <summary>
    /// Only where that heap is known to keep them, and quietly nowhere else. Off the drawing thread, since going through a large heap
    /// takes several milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (absent || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                absent = true;
            }
            finally
            {
                Volatile.Write(ref trimming, 0);
            }
        }, null);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
