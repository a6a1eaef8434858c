using System.Runtime.InteropServices;

namespace Dashline.Tests.Desktop;

/// <summary>
/// Makes the file permissions bind on this thread as they bind for a player. Root passes every one of them, and CI
/// runs as root, so there the thread takes the file identity of the user nobody until this is disposed. Linux keeps
/// that identity for each thread, so the rest of the suite goes on as root meanwhile.
/// </summary>
internal sealed class OrdinaryUser : IDisposable
{
    private const uint Nobody = 65534;
    private const uint Root = 0;

    // An identity that no user has changes nothing and reads back the one in force.
    private const uint Asked = uint.MaxValue;

    private readonly bool isSwitched;

    private OrdinaryUser(bool isSwitched) => this.isSwitched = isSwitched;

    public static OrdinaryUser OnThisThread()
    {
        if (!Environment.IsPrivilegedProcess)
            return new OrdinaryUser(isSwitched: false);
        setfsgid(Nobody);
        setfsuid(Nobody);
        Assert.Equal(Nobody, setfsuid(Asked));
        return new OrdinaryUser(isSwitched: true);
    }

    public void Dispose()
    {
        if (!isSwitched)
            return;
        setfsuid(Root);
        setfsgid(Root);
    }

    [DllImport("libc")]
    private static extern uint setfsuid(uint user);

    [DllImport("libc")]
    private static extern uint setfsgid(uint group);
}
