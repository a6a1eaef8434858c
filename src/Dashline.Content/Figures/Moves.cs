/*
 * Each method builds the animation layers of one kind of figure: states tied to clips from
 * ClipLibrary, and rules that lead from a value of "state" to states by name. The names are plain
 * strings, so renaming a state means changing its rules too. The same value can mean different
 * things to different figures: 1 is running for the hero, but being carried for the hostage.
 */
using Dashline.Content.Clips;
using Dashline.Engine.Animation;

namespace Dashline.Content.Figures;

/// <summary>Which clips each kind of figure plays for each value of its "state".</summary>
internal static class Moves
{
    private static readonly AnimatorParameter state = new("state");

    /// <summary>
    /// For layers that have a state called "Run"; the clip behind it may differ, as it does for
    /// BadGuy.
    /// </summary>
    private static readonly StateRule run = new(state, 1, "Run");
    /// <summary>
    /// Goes together with Dances: a layer that uses this rule needs those three states.
    /// </summary>
    private static readonly StateRule dance = new(state, 4, "Cheer", "Disco", "Twirl") { Variant = "victory" };

    private static AnimatorState[] Dances =>
        [State("Cheer", "dances/cheer"), State("Disco", "dances/disco"), State("Twirl", "dances/twirl")];

    /// <summary>
    /// The base layer moves the whole body. The rescue layer is masked to the bones from Chest to
    /// HandR, so the legs can go on running while the arms carry. That mask is a range of Bone
    /// values, so a bone inserted between them would join it.
    /// </summary>
    public static AnimatorLayer[] Hero() =>
        [
            new(
                "Base",
                [
                    State("Idle", "hero/idle", fade: 0.2f),
                    State("Run", "hero/run", fade: 0.08f),
                    State("FlyingKick", "hero/flyingKick", fade: 0.1f),
                    State("CarryingKick", "hero/carryingKick", fade: 0.1f),
                    State("Sad", "hero/sad", fade: 0.4f),
                    .. Dances,
                ]
            )
            {
                // Values 1, 2, 4 and 5 have rules; 0 and 3 have none, and neither does Idle.
                Rules = [run, Attack("FlyingKick", "CarryingKick"), dance, new(state, 5, "Sad")],
            },
            new("Rescue", State("Carry", "hero/carry"))
            {
                Mask =
                [
                    .. Skeleton
                        .Standard.Bones.Where(bone => bone.Bone is >= Bone.Chest and <= Bone.HandR)
                        .Select(bone => bone.Name),
                ],
            },
        ];

    /// <summary>
    /// Takes the path of the idle clip, and responds to nothing but the victory value, 4.
    /// </summary>
    public static AnimatorLayer[] Unarmed(string idle) =>
        [new("Base", [State("Idle", idle), .. Dances]) { Rules = [dance] }];

    public static AnimatorLayer[] Gunner() =>
        [
            new("Base", [State("Idle", "enemies/gunnerIdle", fade: 0.3f), State("Shoot", "enemies/shoot"), .. Dances])
            {
                // Value 2 has a single outcome here, so it needs no variant, unlike the rules from
                // Attack.
                Rules = [new(state, 2, "Shoot"), dance],
            },
        ];

    public static AnimatorLayer[] Hostage() =>
        [
            new("Base", [State("Idle", "hostage/callForHelp"), State("Carried", "hostage/carried", fade: 0), .. Dances])
            {
                // Value 1 leads to Carried, which is why the shared run rule is not used. That
                // state has a fade of 0, where others blend.
                Rules = [new(state, 1, "Carried"), dance],
            },
        ];

    public static AnimatorLayer[] Fighter() =>
        [
            new(
                "Base",
                State("Idle", "fighter/idle"),
                State("Run", "hero/run"),
                State("Cross", "fighter/cross"),
                State("Uppercut", "fighter/uppercut"),
                State("HighKick", "fighter/highKick"),
                State("SpinningKick", "fighter/spinningKick", fade: 0.08f)
            )
            {
                // The four names must match the states above. There are no dances here, so value 4
                // has no rule.
                Rules = [run, Attack("Cross", "Uppercut", "HighKick", "SpinningKick")],
            },
        ];

    public static AnimatorLayer[] BadGuy() =>
        [
            new(
                "Base",
                State("Idle", "badGuys/idle"),
                State("Run", "badGuys/walk"),
                State("GetHit_0", "badGuys/hitOnTheChin", fade: 0.04f),
                State("GetHit_1", "badGuys/hitInTheBelly", fade: 0.04f),
                State("Die", "badGuys/die", fade: 0.05f) with
                {
                    IsFinal = true,
                }
            )
            {
                // No rule leads to the GetHit states or Die, so a value of "state" alone does not
                // select them. Only Die is marked final.
                Rules = [run],
            },
        ];

    /// <summary>
    /// Value 2 with several possible states, whose number may differ: the hero has two and the
    /// fighter four.
    /// </summary>
    private static StateRule Attack(params string[] states) => new(state, 2, states) { Variant = "random_attack" };

    /// <summary>
    /// Looks the clip up at once, so each call of the methods above goes to ClipLibrary. A fade
    /// that is not given is 0.18.
    /// </summary>
    private static AnimatorState State(string name, string clip, float fade = 0.18f) =>
        new(name, ClipLibrary.Get(clip)) { Fade = fade };
}
