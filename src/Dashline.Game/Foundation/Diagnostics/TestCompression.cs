namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Does nothing: a marker for an object that is only there to be looked at.</summary>
public sealed class TestCompression : Component;
