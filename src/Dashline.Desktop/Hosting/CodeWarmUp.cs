using System.Reflection;
using System.Runtime.CompilerServices;
using Dashline.Content;
using Dashline.Engine.Screens;
using Dashline.Game.UI;

namespace Dashline.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on a thread of its own while the splash shows. Otherwise a window's code is compiled
/// in the frame that first shows it, which took a third of that frame for the victory and skins windows.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start()
    {
        Assembly[] game = [typeof(Screen).Assembly, typeof(ScreenIds).Assembly, typeof(GameContent).Assembly];
        var compiler = new Thread(() =>
        {
            foreach (var type in game.SelectMany(assembly => assembly.GetTypes()))
                Compile(type);
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        compiler.Start();
    }

    // Generic code is compiled for each use, so only what has a single form is compiled ahead. Nothing runs: not even
    // a type's static constructor.
    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return;
        IEnumerable<MethodBase> methods = [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];
        foreach (var method in methods)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // Compiling ahead only saves time. A method that cannot be compiled so is compiled on its first call,
                // as it would have been anyway, and must not take the game down from a thread that nobody waits for.
            }
        }
    }
}
