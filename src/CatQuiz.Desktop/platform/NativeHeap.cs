using System.Runtime.InteropServices;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// Gives the C heap's free pages back to the system (glibc's malloc_trim): start-up decodes pictures and fonts
/// through native buffers that are freed but kept by the allocator. Does nothing where there is no glibc.
/// </summary>
internal static class NativeHeap
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int MallocTrimCall(nuint pad);

    /// <summary>Returns the free pages; false when the C library has no malloc_trim (changes the process's memory).</summary>
    public static bool Trim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
        {
            return false;
        }

        if (!NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
        {
            return false;
        }

        Marshal.GetDelegateForFunctionPointer<MallocTrimCall>(trim)(0);
        return true;
    }
}
