using Dashline.Playtest;
using Dashline.Playtest.Bench;
using Dashline.Playtest.Levels;
using Dashline.Playtest.Shots;

return args switch
{
    ["levels", .. var numbers] => LevelsCommand.Run(numbers),
    ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    ["bench"] => BenchCommand.Run(part: ""),
    ["bench", var part] => BenchCommand.Run(part),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: playtest COMMAND
          levels [N ...]    prove every level, or those files, fair and won by its hint
          shots DIR [SET]   write pictures from the real renderer
          sounds DIR        write every tune and effect as a WAV file
          bench [PART]      measure speed and memory in a real window: all, or process, tour or levels
        """
    );
    return 2;
}
