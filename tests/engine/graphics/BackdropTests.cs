namespace Brookmere.Tests;

public class BackdropTests : EngineTest
{
    [Fact]
    public void SceneryComposedAheadIsHandedOverOnceAndThenMadeAfresh()
    {
        using var drawing = new ManualResetEventSlim();
        var made = new List<(IReadOnlyList<BackdropPiece> Pieces, bool Waited)>();
        Backdrop backdrop = new SceneObject("map").Add<Backdrop>(b => b.Compose = () =>
        {
            // Had it been made on the caller's thread, this would time out.
            bool waited = drawing.Wait(TimeSpan.FromSeconds(5));
            IReadOnlyList<BackdropPiece> pieces =
                [new BackdropPiece(new MeshBuilder().Build(), new Material(), Matrix4x4.Identity, Color.White)];
            lock (made)
                made.Add((pieces, waited));
            return pieces;
        });

        // A renderer is told on its own thread, once, so that it can let go of the last map's pictures first.
        int thread = Environment.CurrentManagedThreadId, told = 0;
        void Tell()
        {
            if (Environment.CurrentManagedThreadId == thread)
                told++;
        }
        Backdrop.ComposingAhead += Tell;
        try
        {
            backdrop.ComposeAhead();
            backdrop.ComposeAhead();
        }
        finally
        {
            Backdrop.ComposingAhead -= Tell;
        }
        drawing.Set();
        IReadOnlyList<BackdropPiece> ahead = backdrop.TakeComposition();
        // A renderer that bakes again, as for a resized window, gets scenery of its own: the first was let go.
        IReadOnlyList<BackdropPiece> again = backdrop.TakeComposition();

        Assert.Equal([(ahead, true), (again, true)], made);
        Assert.Equal(1, told);
    }

    [Fact]
    public void AFailureWhileComposingAheadReachesTheRendererAsItself()
    {
        Backdrop backdrop = new SceneObject("map").Add<Backdrop>(b => b.Compose = () => throw new InvalidDataException("bad map"));

        backdrop.ComposeAhead();

        Assert.Equal("bad map", Assert.Throws<InvalidDataException>(() => backdrop.TakeComposition()).Message);
    }
}
