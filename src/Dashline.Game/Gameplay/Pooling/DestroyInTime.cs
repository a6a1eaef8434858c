using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay.Pooling;

/// <summary>Returns its object to the effect pool after a while, or when the level is left.</summary>
public sealed class DestroyInTime : Component
{
    /// <summary>Seconds of game time.</summary>
    public float time;
    public bool isDestroyNewLevel = true;

    private FrameTimer? timer;

    public void SetTimeDestroy(float seconds)
    {
        time = seconds;
        Restart();
    }

    protected override void OnWake() => this.RegisterListener(EventID.Complete, OnComplete);

    protected override void OnEnable() => Restart();

    private void OnComplete(Component sender, object? param)
    {
        if (!isDestroyNewLevel)
            return;
        timer?.Dispose();
        ReturnToPool();
    }

    private void Restart()
    {
        timer?.Dispose();
        timer = FrameTimer.After(this, time, ReturnToPool);
    }

    private void ReturnToPool() => EffectPool.Return(Object);
}
