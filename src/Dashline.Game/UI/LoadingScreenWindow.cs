/*
 * Gives the loading screen a window type of its own.
 */
using Dashline.Engine.Screens;

namespace Dashline.Game.UI;

public sealed class LoadingScreenWindow : Window;
