/*
 * Films animation states as rows of ten stills, one sheet for each call of Film. Each state gets a
 * new figure in the shared studio, which is cleared before the next, so only one is in the
 * picture, apart from the hostage that GiveHostage hangs on the hero.
 */
using Dashline.Content.Figures;

namespace Dashline.Playtest.Shots;

/// <summary>Every state of every kind of figure, as a row of stills.</summary>
public sealed class ClipShots : IShotSet
{
    private const int Stills = 10;

    public string Name => "clips";

    public void Take(Photographer photographer)
    {
        using var studio = new FigureStudio();
        Film("hero", Costumes.Hero, 105, "Run", "FlyingKick", "Sad");
        Film("hero-dances", Costumes.Hero, 170, "Cheer", "Disco", "Twirl");
        Film("hero-carrying", Costumes.Hero, 125, "Run", "CarryingKick", "Cheer");
        Film("brawler", Costumes.Brawler, 170, "Idle");
        Film("gunner", Costumes.Gunner, 130, "Idle", "Shoot");
        Film("brute", Costumes.Brute, 170, "Idle", "Cheer");
        Film("hostage", Costumes.Hostage, 170, "Idle");
        Film("fighter", Costumes.Fighter(), 105, "Cross", "Uppercut", "HighKick", "SpinningKick");
        Film("bad-guy", Costumes.BadGuys[0], 240, "Run", "GetHit_0", "GetHit_1", "Die");

        void Film(string name, Costume costume, float turn, params string[] states)
        {
            using var sheet = photographer.Sheet(name, Stills, height: 352);
            // Rows follow the order of the costume's states, not of the names passed in, and a
            // name that the costume lacks is skipped without a word.
            foreach (var state in costume.Moves()[0].States.Where(state => states.Contains(state.Name)))
            {
                var figure = studio.Add(costume, Detail.Level, turn);
                figure.Animator.Play(state.Name);
                if (name == "hero-carrying")
                    GiveHostage(figure, isSetDown: state.Name == "Cheer");
                var step = state.Clip.Length / Stills;
                // Makes one frame of the host advance the clip by one still. A clip of 2 s at 60
                // frames a second has steps of 0.2 s and needs speed 12. The first still is one
                // step in, the last at the end of the clip.
                figure.Animator.Speed = step * studio.Host.FrameRate;
                for (var still = 1; still <= Stills; still++)
                {
                    studio.Host.Step();
                    // Aimed again for each still to follow a figure that travels. The height stays
                    // at 1.3, so a jump still shows as a rise, and the distance grows with the
                    // figure's size.
                    studio.Aim(figure.Root.Position with { Y = 1.3f }, pitch: 16, 8.2f * figure.Skeleton.Size);
                    sheet.Shoot(FormattableString.Invariant($"{state.Name} {still * step:0.00}"));
                }
                studio.Clear();
            }
        }

        void GiveHostage(Figure hero, bool isSetDown)
        {
            var hostage = studio.Add(Costumes.Hostage, Detail.Level, 0).Animator;
            hostage.Object.SetParent(hero.RescuePoint);
            hostage["state"] = isSetDown ? 4 : 1;
            hostage.Object.FindChild("Ropes")!.SetActive(!isSetDown);
            hero.Animator.SetWeight("Rescue", isSetDown ? 0 : 1);
        }
    }
}
