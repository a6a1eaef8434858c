using Dashline.Playtest.Shots;

return args switch
{
    ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: playtest COMMAND
          shots DIR [SET]   write pictures from the real renderer
        """
    );
    return 2;
}
