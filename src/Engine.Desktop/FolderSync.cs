using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Puts the names in a folder on the disk. Where a file's new content is flushed but the rename that put it in place
/// is not, a power cut can leave neither the old file nor the new. Windows keeps no handle on a folder for this.
/// </summary>
internal static unsafe class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>What a file system that has no disk behind it says.</summary>
    private const int NotSupported = 22;

    private static readonly nint Open = Export("open");
    private static readonly nint Sync = Export("fsync");
    private static readonly nint Close = Export("close");

    /// <exception cref="IOException">When the system says that it could not.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows() || Open == 0 || Sync == 0 || Close == 0)
        {
            return;
        }

        int descriptor;
        fixed (byte* name = Encoding.UTF8.GetBytes($"{folder}\0"))
        {
            descriptor = ((delegate* unmanaged<byte*, int, int>)Open)(name, ReadOnly);
        }

        if (descriptor < 0)
        {
            throw Failure(folder, Marshal.GetLastSystemError());
        }

        var result = ((delegate* unmanaged<int, int>)Sync)(descriptor);
        var error = Marshal.GetLastSystemError();
        _ = ((delegate* unmanaged<int, int>)Close)(descriptor);
        if (result != 0 && error != NotSupported)
        {
            throw Failure(folder, error);
        }
    }

    private static IOException Failure(string folder, int error) =>
        new($"Can't put \"{folder}\" on the disk. {Marshal.GetPInvokeErrorMessage(error)}");

    private static nint Export(string name)
    {
        var program = NativeLibrary.GetMainProgramHandle();
        return !OperatingSystem.IsWindows() && NativeLibrary.TryGetExport(program, name, out var address) ? address : 0;
    }
}
