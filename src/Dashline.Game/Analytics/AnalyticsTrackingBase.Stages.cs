/*
 * Reports a stage's course as three events: its start, each skill picked and its end. All carry
 * the stage number, sent as a plain number and not as padded text. Start and end both take the
 * fighter's values from Stats, so the two can be compared name by name.
 */
using Dashline.Game.Analytics.Names;
using Dashline.Services.Analytics;
using static Dashline.Game.Analytics.Names.TessamarkParamNames;

namespace Dashline.Game.Analytics;

public abstract partial class AnalyticsTrackingBase
{
    /// <summary>
    /// Names and levels of the artifacts are matched by position alone: levelArtifact2 belongs to
    /// artifact2. All four pairs are sent, even when a name is empty. Long runs of one type let
    /// swapped arguments compile, so named arguments are the surer way to call this.
    /// </summary>
    public void StageStart(
        int stage,
        double attack,
        double hp,
        double moveSpeed,
        double attackSpeed,
        double critChance,
        double critDamage,
        string artifact1,
        string artifact2,
        string artifact3,
        string artifact4,
        int levelArtifact1,
        int levelArtifact2,
        int levelArtifact3,
        int levelArtifact4
    ) =>
        LogEvent(
            TessamarkEventName.STAGE_START,
            [
                new(STAGE, stage),
                .. Stats(attack, hp, moveSpeed, attackSpeed, critChance, critDamage),
                new(ARTIFACT_1, artifact1),
                new(ARTIFACT_2, artifact2),
                new(ARTIFACT_3, artifact3),
                new(ARTIFACT_4, artifact4),
                new(LEVEL_ARTIFACT_1, levelArtifact1),
                new(LEVEL_ARTIFACT_2, levelArtifact2),
                new(LEVEL_ARTIFACT_3, levelArtifact3),
                new(LEVEL_ARTIFACT_4, levelArtifact4),
            ]
        );

    public void SkillPick(int stage, string skill) =>
        LogEvent(TessamarkEventName.SKILL_PICK, [new(STAGE, stage), new(SKILL, skill)]);

    /// <summary>
    /// The two flags stand side by side and go out as 1 or 0: a win without a revive sends WIN 1
    /// and REVIVE 0.
    /// </summary>
    public void StageEnd(
        int stage,
        bool win,
        bool revive,
        double attack,
        double hp,
        double moveSpeed,
        double attackSpeed,
        double critChance,
        double critDamage
    ) =>
        LogEvent(
            TessamarkEventName.STAGE_END,
            [
                new(STAGE, stage),
                new(REVIVE, revive ? 1 : 0),
                new(WIN, win ? 1 : 0),
                .. Stats(attack, hp, moveSpeed, attackSpeed, critChance, critDamage),
            ]
        );

    /// <summary>
    /// A value added or renamed here changes both the start and the end event.
    /// </summary>
    private static EventParameter[] Stats(
        double attack,
        double hp,
        double moveSpeed,
        double attackSpeed,
        double critChance,
        double critDamage
    ) =>
        [
            new(ATTACK, attack),
            new(HP, hp),
            new(MOVE_SPEED, moveSpeed),
            new(ATTACK_SPEED, attackSpeed),
            new(CRIT_CHANCE, critChance),
            new(CRIT_DAMAGE, critDamage),
        ];
}
