using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>
/// Until disposed, this thread opens files as an ordinary user, without root's power to read past permissions. Only
/// this thread: the others of the test run are left as they are.
/// </summary>
internal sealed class OrdinaryUser : IDisposable
{
    private const uint Nobody = 65534;

    private readonly uint before;

    public OrdinaryUser()
    {
        // It gives the old id back whatever it does; a second call tells whether the change held.
        before = SetFileSystemUser(Nobody);
        if (SetFileSystemUser(Nobody) != Nobody)
            throw new InvalidOperationException("This thread can't take another user's file permissions.");
    }

    public void Dispose() => SetFileSystemUser(before);

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern uint SetFileSystemUser(uint user);
}
