using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop;

static class NativeHeap
{
    const int MappingThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has the C library give large blocks back to the system when they are freed. Left alone, the usual one on Linux keeps them,
    /// and decoded pictures add up to a hundred megabytes that nothing uses.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "mallopt", out var address))
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(MappingThresholdOption, LargeBlock);
    }

    delegate int SetOption(int option, int value);
}
