/*
 * Finds the shot sets by reflection, runs those whose names match the filter, and returns the exit
 * code.
 */
using Dashline.Desktop;
using Dashline.Desktop.Windowing;

namespace Dashline.Playtest.Shots;

internal static class ShotsCommand
{
    public static int Run(string folder, string filter)
    {
        var sets = typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotSet)) && !type.IsAbstract)
            .Select(type => (IShotSet)Activator.CreateInstance(type)!)
            .OrderBy(set => set.Name)
            .ToList();
        // Part of a name is enough, in either case: "sc" picks both scenery and screens.
        var chosen = sets.FindAll(set => set.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"\"{filter}\" is not one of {string.Join(", ", sets.Select(set => set.Name))}");
            return 2;
        }

        using var window = new GlWindow(isHidden: true);
        var renderer = new Renderer(window.Gl);
        foreach (var set in chosen)
            set.Take(new Photographer(renderer, Path.Combine(folder, set.Name)));
        return 0;
    }
}
