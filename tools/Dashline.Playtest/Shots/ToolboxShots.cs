/*
 * Stages the coin reward twice, first as a burst and then as a stream, with the frame-time overlay
 * on top. Take borrows a FigureStudio for its floor and camera and builds the coin, the counter
 * and the sparks by hand. It then spawns each form and photographs it at fixed intervals.
 */
using Dashline.Content.Files;
using Dashline.Engine.Effects;
using Dashline.Game.Foundation.Diagnostics;
using Dashline.Game.UI.Effects;

namespace Dashline.Playtest.Shots;

/// <summary>Helpers that no scene of the game carries: the frame-time overlay, over both forms of the coin reward.</summary>
public sealed class ToolboxShots : IShotSet
{
    /// <summary>
    /// Serves as both the number of pictures and the number of columns, so each form fills one row.
    /// </summary>
    private const int Moments = 5;

    public string Name => "toolbox";

    public void Take(Photographer photographer)
    {
        using var studio = new FigureStudio();
        studio.Aim(new Vector3(0, 3, 0), pitch: 10, distance: 18);
        new SceneObject("Overlay").Add<FPS_Counter>();

        var coin = new Template("Coin", root => root.Add(Sprite("effects/coin")));
        var counter = new SceneObject("Counter") { Position = new Vector3(1.8f, 6.5f, 0) };
        counter.Add(Sprite("effects/star"));
        var sparks = new ParticleEmitter(
            new ParticleStyle
            {
                Burst = 6,
                Life = new(0.3f, 0.4f),
                Speed = new(1, 2),
                Size = new(0.3f, 0.4f),
            }
        )
        {
            Picture = ContentFolder.Art("effects/sparkle"),
            PlaysWhenEnabled = false,
        };
        var effects = new SceneObject("Effects").Add(
            new EffectTween { shadow = new SceneObject("Shadow"), coinEffect = new SceneObject("Sparks").Add(sparks) }
        );

        using var sheet = photographer.Sheet("toolbox", Moments);
        foreach (var isStaggered in (bool[])[false, true])
        {
            // The last burst picture is taken 1.25 seconds after the spawn; two more seconds let
            // its coins clear before the stream begins.
            studio.Host.Run(2);
            effects.SpawnCoinReward(
                isStaggered,
                coin,
                new Vector3(-0.8f, 1.6f, 0),
                counter,
                number: 12,
                callback: null
            );
            for (var moment = 1; moment <= Moments; moment++)
            {
                // Runs before the picture, so the captions go from 0.25 to 1.25.
                studio.Host.Run(0.25);
                sheet.Shoot(FormattableString.Invariant($"{(isStaggered ? "stream" : "burst")} {moment * 0.25:0.00}"));
            }
        }
    }

    private static SpriteView Sprite(string art) => new() { Picture = ContentFolder.Art(art) };
}
