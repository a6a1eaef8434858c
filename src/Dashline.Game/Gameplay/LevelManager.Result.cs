/*
 * Decides whether a level is won and announces it after a pause. A level ends either in
 * DecideResult, when the hero's path is used up, or in ListenPlayerDead; whichever comes first
 * sets isGameOver and shuts the other out. Both go on to GameComplete, whose two delayed routines
 * are kept so that CallOffResult can stop them when the level is left.
 */
using Dashline.Game.Analytics;
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay;

public sealed partial class LevelManager
{
    private const float WinEffectsDelay = 1;
    private const float ResultDelay = 3;

    public required Template firework;
    public Vector3 offsetFirework;
    public required Template fxCoin;
    public Vector3 offsetFxCoin;

    private Routine? pendingEffects;
    private Routine? pendingResult;

    /// <summary>The hero has used up the path.</summary>
    private void DecideResult()
    {
        if (isGameOver)
            return;
        isBlockDraw = false;
        isGameOver = true;
        var isRuleMet = mode switch
        {
            GameMode.KillAllEnemy => enemies.Count == 0,
            GameMode.Rescue => player!.IsRescueVictim,
            GameMode.RescueAndKillAllEnemy => enemies.Count == 0 && player!.IsRescueVictim,
            _ => throw new ArgumentOutOfRangeException(),
        };
        // The goal counts only where the level requires it: with it required but not reached, even
        // a carried hostage does not win a Rescue level.
        isWin = isRuleMet && (isTriggerGoal || !isRequireGoal);
        GameComplete();
    }

    private void ListenPlayerDead()
    {
        if (isGameOver)
            return;
        BaseTracking.Instance.tracker.EventInGameDie(CurrentLevel, TrackingHelper.countRetry, duration: 0);
        // isWin is left as it was, false since play began, so this ends in Defeat.
        isGameOver = true;
        GameComplete();
    }

    private void GameComplete()
    {
        // On a win the effects come at 1 and the result at 3, which leaves 2 between them.
        if (isWin)
            pendingEffects = Begin(Extensions.Delay(WinEffectsDelay, ShowWinEffects));
        pendingResult = Begin(Extensions.Delay(ResultDelay, PostResult));
    }

    private void CallOffResult()
    {
        pendingEffects?.Stop();
        pendingResult?.Stop();
    }

    private void ShowWinEffects()
    {
        var hero = player!.Object.Position;
        EffectPool.Take(firework, hero + offsetFirework, Quaternion.Identity);
        EffectPool.Take(fxCoin, hero + offsetFxCoin, Rotations.Euler(-90, 0, 0));
    }

    private void PostResult()
    {
        isBlockDraw = true;
        this.PostEvent(isWin ? EventID.Victory : EventID.Defeat);
    }
}
