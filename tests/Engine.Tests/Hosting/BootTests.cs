/*
 * Boots a headless engine on this test assembly and checks that the start-up hook below ran
 * exactly once, on the booting thread or on another one as the option demands. The hook reports
 * through two static fields, which the test resets before it boots.
 */
namespace Gorvax.Engine.Tests.Hosting;

[Collection(nameof(BootOnItsOwn))]
public sealed class BootTests
{
    private static int _hooksRun;
    private static int _hookThread;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HooksHaveRunOnceWhenBootIsDone(bool whileLoading)
    {
        (_hooksRun, _hookThread) = (0, 0);
        var options = new RuntimeOptions
        {
            Assemblies = [typeof(BootTests).Assembly],
            DataFolder = Path.GetTempPath(),
            IsDataDisposable = true,
            RunsHooksWhileLoading = whileLoading,
        };

        using var runtime = new Runtime(new HeadlessHost(), options);
        runtime.Boot();

        Assert.Equal(1, Volatile.Read(ref _hooksRun));
        Assert.Equal(whileLoading, _hookThread != Environment.CurrentManagedThreadId);
    }

    [OnBoot]
    private static void CountHook()
    {
        // The thread is stored before the interlocked increment, so a reader that sees the count
        // of 1 also sees the thread.
        _hookThread = Environment.CurrentManagedThreadId;
        Interlocked.Increment(ref _hooksRun);
    }
}
