/*
 * Feeds the same mono input to two Ear instances, whose different delay lengths make the sides
 * differ. Within an Ear the loops run in parallel and their sum passes through the smears in
 * series, then is divided by the loop count.
 */
namespace Dashline.Content.Sound.Synthesis;

/// <summary>A room: for each ear, parallel loops of unrelated lengths, smeared by all-pass stages.</summary>
/// <param name="seconds">The time it takes to die away by 60 dB.</param>
internal sealed class Reverb(float seconds)
{
    private readonly Ear left = new(
        seconds,
        [0.0253f, 0.0289f, 0.0323f, 0.0367f, 0.0419f],
        [0.0113f, 0.0067f, 0.0023f]
    );
    private readonly Ear right = new(
        seconds,
        [0.0263f, 0.0297f, 0.0337f, 0.0379f, 0.0431f],
        [0.0121f, 0.0059f, 0.0029f]
    );

    public Vector2 Next(float input) => new(left.Next(input), right.Next(input));

    private sealed class Ear(float seconds, float[] loopSeconds, float[] smearSeconds)
    {
        private const float Smear = 0.6f;

        private readonly DelayLine[] loops = [.. loopSeconds.Select(length => new DelayLine(length))];
        /// <summary>
        /// A loop passes seconds / length times during the decay, and these gains must multiply to
        /// 0.001, which is -60 dB. For 2 seconds, the 0.0253 loop keeps about 0.916 a pass.
        /// </summary>
        private readonly float[] feedbacks = [.. loopSeconds.Select(length => MathF.Pow(0.001f, length / seconds))];
        private readonly DelayLine[] smears = [.. smearSeconds.Select(length => new DelayLine(length))];

        public float Next(float input)
        {
            var output = 0f;
            for (var i = 0; i < loops.Length; i++)
            {
                var back = loops[i].ReadDulled();
                loops[i].Write(input + back * feedbacks[i]);
                output += back;
            }
            foreach (var smear in smears)
            {
                var back = smear.Read();
                // The same factor is fed back here and subtracted below, which spreads the sound
                // in time without favouring any frequency.
                var onward = output + back * Smear;
                smear.Write(onward);
                output = back - onward * Smear;
            }
            return output / loops.Length;
        }
    }
}
