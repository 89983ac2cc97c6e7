using Slingshot.Engine.Storage;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// Two copies of the game on one data folder would each write their whole store over the other's. The
/// first copy holds the folder's lock for its whole run; a second copy says the game is already running,
/// names the folder and ends without writing; the lock goes with the process, however it ends.
/// </summary>
public sealed class TwoCopiesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-two-" + Guid.NewGuid().ToString("N"));

    public TwoCopiesTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondCopyOfTheProgramSaysTheGameIsRunningAndEndsLeavingTheFirstCopysProgress()
    {
        using (var first = ChildProcess.Child("play", folder, "5"))
        {
            Assert.True(first.WaitFor("ready", Patience), string.Join('\n', first.Errors));
            Assert.True(first.WaitFor("earned 3", Patience));

            using var second = ChildProcess.Desktop("--data-dir", folder, "--frames", "1");
            Assert.Equal(3, second.WaitForExit(Patience));
            var message = string.Join('\n', second.Errors);
            Assert.Contains("already running", message);
            Assert.Contains(folder, message);

            first.Kill();
        }
        var store = FileKeyValueStore.Open(folder, _ => { });
        Assert.NotEqual("", store.GetString("P1-PresidentsAchieved"));
        Assert.Equal("Trial", store.GetString("P1-Name"));

        // The first copy was killed: its lock went with it, and the program now gets past it (to the missing display).
        using var again = ChildProcess.Desktop("--data-dir", folder, "--frames", "1");
        Assert.Equal(1, again.WaitForExit(Patience));
        Assert.DoesNotContain("already running", string.Join('\n', again.Errors));
    }

    [Fact]
    public void TheLockIsHeldUntilReleasedAndAFolderThatCannotHoldOneIsToldApart()
    {
        Assert.Equal(DataFolderLockState.Acquired, DataFolderLock.TryAcquire(folder, out var held, out _));
        using (held)
        {
            Assert.Equal(DataFolderLockState.HeldElsewhere, DataFolderLock.TryAcquire(folder, out var second, out _));
            Assert.Null(second);
        }
        Assert.Equal(DataFolderLockState.Acquired, DataFolderLock.TryAcquire(folder, out var after, out _));
        after!.Dispose();

        // A file where the folder should be: no lock can be made, and that is not another copy running.
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");
        Assert.Equal(DataFolderLockState.Unavailable, DataFolderLock.TryAcquire(blocked, out _, out var problem));
        Assert.NotEqual("", problem);
    }
}
