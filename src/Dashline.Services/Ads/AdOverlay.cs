using Dashline.Engine.Widgets;

namespace Dashline.Services.Ads;

/// <summary>The local services' place in a run: it times their answers and puts their cards over the game.</summary>
public sealed class AdOverlay(IAdCards cards) : Component
{
    private const int BannerOrder = 20;
    private const int FullScreenOrder = 100;

    private bool isTaken;

    internal event Action? Minimised;

    /// <summary>The card that covers the game now.</summary>
    public AdShowing? Showing { get; private set; }

    /// <summary>Joins the current run, for the whole of it.</summary>
    public void Attach()
    {
        var root = new SceneObject(nameof(AdOverlay));
        root.KeepAcrossScenes();
        root.Add(this);
    }

    /// <summary>Calls back whatever the time scale, and never inside this call.</summary>
    internal void After(float seconds, Action then) => FrameTimer.After(this, seconds, then, unscaled: true);

    /// <summary>Brings a card up in a moment, unless there is one already.</summary>
    internal bool TryShow(AdShowing showing)
    {
        if (isTaken)
            return false;
        isTaken = true;
        After(0, () => Cover(showing));
        return true;
    }

    internal SceneObject MakeBanner(Color background, Action clicked) =>
        Draw("AdBanner", new Canvas { Order = BannerOrder }, canvas => cards.DrawBanner(canvas, background, clicked));

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && Showing is null)
            Minimised?.Invoke();
    }

    private void Cover(AdShowing showing)
    {
        var canvas = new Canvas { Order = FullScreenOrder, RunsWhileCovered = true };
        canvas.Ticked += showing.Advance;
        var card = Draw("AdCard", canvas, empty => cards.DrawFullScreen(empty, showing));
        showing.Closed += () => Uncover(card);
        Showing = showing;
        GameRun.Current.SetPaused(PauseReason.Covered, true);
        showing.Open();
    }

    private void Uncover(SceneObject card)
    {
        // At once, so that a video abandoned in its last frame cannot pay after it has closed.
        card.DestroyNow();
        (Showing, isTaken) = (null, false);
        GameRun.Current.SetPaused(PauseReason.Covered, false);
    }

    private SceneObject Draw(string name, Canvas canvas, Action<Canvas> fill) =>
        new Template(name, root => fill(root.Add(canvas))).Create(Object);
}
