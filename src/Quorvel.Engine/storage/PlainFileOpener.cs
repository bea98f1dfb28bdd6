using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine;

/// <summary>
/// Opens an entry of the data folder only as the plain file it must be, never through a link. To look at the name and then
/// open it leaves a moment in which a link can come to stand there and be followed out of the folder; so on Linux and macOS
/// the system itself refuses a link in the very call that opens, and the file that was opened, not the name, is asked what
/// it is. Elsewhere the name is looked at before and after the open.
/// </summary>
internal static class PlainFileOpener
{
    /// <summary>What stood under the name.</summary>
    internal enum Found
    {
        Plain,
        Link,
        Folder,
        NoPlainFile,
        HeldByAnother,
    }

    // The file type bits of a mode, and the type of a plain file: the same on every Unix.
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;

    private const int Interrupted = 4;
    private const int Missing = 2;
    private const int IsFolder = 21;
    private const int NoDevice = 6;
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    // Room enough for the status record of either system.
    private const int StatusBytes = 512;

    private static UnixCalls? unix = UnixCalls.OfThisSystem();

    // The system cannot tell an open file's type.
    private static bool typeUnknown;

    /// <summary>
    /// Opens the file to read and write, making it first when there is none. With <paramref name="exclusive"/> no other
    /// process may hold it at once. <paramref name="stream"/> is set only when a plain file was opened. Throws an
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the system refuses it for another reason.
    /// </summary>
    internal static Found Open(string path, bool exclusive, out FileStream? stream)
    {
        if (unix is { } calls)
        {
            try
            {
                return OpenOnUnix(calls, path, exclusive, out stream);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library the runtime does not find by its usual name: the name is looked at instead, from now on.
                unix = null;
            }
        }

        return OpenByName(path, exclusive, out stream);
    }

    private static Found OpenOnUnix(UnixCalls calls, string path, bool exclusive, out FileStream? stream)
    {
        stream = null;
        IOException? failedToMake = null;
        for (var tries = 0; tries < 8; tries++)
        {
            var descriptor = NativeOpen(path, calls.OpenFlags);
            if (descriptor < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error == calls.LinkRefused)
                {
                    return Found.Link;
                }

                switch (error)
                {
                    case Interrupted:
                        continue;
                    case Missing:
                        failedToMake = MakeEmpty(path);
                        continue;
                    case IsFolder:
                        return Found.Folder;
                    case NoDevice:
                    case var socket when socket == calls.NotSupported:
                        return Found.NoPlainFile;
                    default:
                        throw Refusal(error);
                }
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            Found found;
            try
            {
                found = Examine(calls, descriptor, exclusive);
            }
            catch
            {
                handle.Dispose();
                throw;
            }

            if (found != Found.Plain)
            {
                handle.Dispose();
                return found;
            }

            stream = new FileStream(handle, FileAccess.ReadWrite);
            if (!stream.CanSeek)
            {
                stream.Dispose();
                stream = null;
                return Found.NoPlainFile;
            }

            return Found.Plain;
        }

        throw failedToMake ?? new IOException("it kept changing while it was opened");
    }

    /// <summary>What the open file is, and with <paramref name="exclusive"/> whether it could be locked.</summary>
    private static Found Examine(UnixCalls calls, int descriptor, bool exclusive)
    {
        var type = TypeOf(calls, descriptor);
        if (type is { } known && known != PlainType)
        {
            return known == FolderType ? Found.Folder : Found.NoPlainFile;
        }

        while (exclusive && NativeLock(descriptor, LockExclusive | LockNoWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == calls.WouldWait)
            {
                return Found.HeldByAnother;
            }

            if (error != Interrupted)
            {
                throw Refusal(error);
            }
        }

        return Found.Plain;
    }

    /// <summary>
    /// The type bits of the open file's mode; none when this system cannot say, as an old one without the call, or one that
    /// filters it out, cannot: a file that seeks then passes for a plain one.
    /// </summary>
    private static int? TypeOf(UnixCalls calls, int descriptor)
    {
        if (typeUnknown)
        {
            return null;
        }

        var status = new byte[StatusBytes];
        try
        {
            // On macOS the status record holds a 32-bit device, then the 16-bit mode; Linux's extended status has one layout
            // on every processor, with the 16-bit mode 28 bytes in.
            const int emptyPathMeansTheDescriptor = 0x1000, wantType = 0x1;
            var (told, modeAt) = !calls.IsMac ? (LinuxStatus(descriptor, "", emptyPathMeansTheDescriptor, wantType, status), 28)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? (MacStatus64(descriptor, status), 4)
                : (MacStatus(descriptor, status), 4);
            if (told == 0)
            {
                return BitConverter.ToUInt16(status, modeAt) & TypeBits;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // Told below.
        }

        typeUnknown = true;
        return null;
    }

    /// <summary>
    /// Makes an empty file under the name, which never follows a link: one that stands there makes it fail. Says why it could
    /// not, which may only be that something came to stand there first.
    /// </summary>
    private static IOException? MakeEmpty(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return null;
        }
        catch (IOException exception)
        {
            return exception;
        }
    }

    private static Exception Refusal(int error) => error is Denied or NotPermitted
        ? new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error))
        : new IOException(Marshal.GetPInvokeErrorMessage(error));

    /// <summary>Where the system cannot be asked to refuse links in the open: the name is looked at before and after it.</summary>
    private static Found OpenByName(string path, bool exclusive, out FileStream? stream)
    {
        stream = null;
        if (PlainFiles.IsLink(path))
        {
            return Found.Link;
        }

        if (Directory.Exists(path))
        {
            return Found.Folder;
        }

        // Read and write: on a pipe that returns at once, where opening it to write only would wait for a reader for ever.
        FileStream opened;
        try
        {
            opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, exclusive ? FileShare.None : FileShare.ReadWrite | FileShare.Delete);
        }
        catch (IOException exception) when (exclusive && IsHeldByAnother(exception))
        {
            return Found.HeldByAnother;
        }

        if (!opened.CanSeek || PlainFiles.IsLink(path))
        {
            var link = PlainFiles.IsLink(path);
            opened.Dispose();
            return link ? Found.Link : Found.NoPlainFile;
        }

        stream = opened;
        return Found.Plain;
    }

    /// <summary>
    /// What the system says of a file that another process holds locked: a sharing or lock violation on Windows, "it would
    /// block" (EWOULDBLOCK) on Linux and macOS.
    /// </summary>
    private static bool IsHeldByAnother(IOException exception) => exception.GetType() == typeof(IOException)
        && exception.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021) or 11 or 35;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int NativeOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int NativeLock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxStatus(int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int MacStatus(int descriptor, [Out] byte[] status);

    // On Intel Macs the plain name keeps an older record, with a 32-bit file number; this one is what arm64 has by default.
    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int MacStatus64(int descriptor, [Out] byte[] status);

    /// <summary>The flags and error numbers that differ from one system, and one processor, to the next.</summary>
    private sealed record UnixCalls(int OpenFlags, int LinkRefused, int WouldWait, int NotSupported, bool IsMac)
    {
        private const int ReadWrite = 2;

        /// <summary>None where they are not known: there the name is looked at instead.</summary>
        internal static UnixCalls? OfThisSystem()
        {
            if (OperatingSystem.IsMacOS())
            {
                const int noWait = 0x4, noFollow = 0x100, noTerminal = 0x20000, closeOnRun = 0x1000000;
                return new(ReadWrite | noWait | noFollow | noTerminal | closeOnRun, LinkRefused: 62, WouldWait: 35, NotSupported: 102, IsMac: true);
            }

            if (OperatingSystem.IsLinux())
            {
                // Only the flag that refuses links moves between processors, among those the runtime is built for.
                int? noFollow = RuntimeInformation.ProcessArchitecture switch
                {
                    Architecture.X64 or Architecture.X86 or Architecture.S390x or Architecture.LoongArch64 or Architecture.RiscV64 => 0x20000,
                    Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le or Architecture.Armv6 => 0x8000,
                    _ => null,
                };
                const int noWait = 0x800, noTerminal = 0x100, closeOnRun = 0x80000;
                return noFollow is { } flag
                    ? new(ReadWrite | noWait | flag | noTerminal | closeOnRun, LinkRefused: 40, WouldWait: 11, NotSupported: 95, IsMac: false)
                    : null;
            }

            return null;
        }
    }
}
