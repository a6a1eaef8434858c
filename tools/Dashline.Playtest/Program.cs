/*
 * Chooses a command by matching the whole argument list, and passes its result on as the exit
 * code. Commands with an open tail, such as levels and monkey, get the remaining words and read
 * them on their own. The others match only an exact number of words, so one too many falls through
 * to Usage.
 */
using Dashline.Playtest;
using Dashline.Playtest.Bench;
using Dashline.Playtest.Kills;
using Dashline.Playtest.Levels;
using Dashline.Playtest.Monkey;
using Dashline.Playtest.Shots;
using Dashline.Playtest.Soak;

// Words must match exactly, case included. "shots out ads" runs with the filter "ads", "shots out"
// with an empty one, and "shots" alone ends in the usage.
return args switch
{
    ["levels", .. var numbers] => LevelsCommand.Run(numbers),
    ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    ["monkey", .. var options] => MonkeyCommand.Run(options),
    ["bench"] => BenchCommand.Run(part: ""),
    ["bench", var part] => BenchCommand.Run(part),
    ["kills", .. var kills] => KillsCommand.Run(kills),
    ["soak", .. var levels] => SoakCommand.Run(levels),
    _ => Usage(),
};

// Returns 2, the code that the monkey command also gives for bad options.
static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: playtest COMMAND
          levels [N ...]    prove every level, or those files, fair and won by its hint
          shots DIR [SET]   write pictures from the real renderer
          sounds DIR        write every tune and effect as a WAV file
          monkey [--seed N] [--hours H | --minutes M]
                            play at random, with failing services, until a rule breaks
          bench [PART]      measure speed and memory in a real window: all, or process, tour or levels
          kills [TIMES]     kill the game 200 times, or so many, while it saves, and check each start
          soak [LEVELS [ROUND]] [--drawn]
                            play 500 levels in one run, a sample after each round of the level list,
                            and fail on what keeps growing; drawn in a window, count the textures too
        """
    );
    return 2;
}
