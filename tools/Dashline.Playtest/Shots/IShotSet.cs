namespace Dashline.Playtest.Shots;

/// <summary>A series of pictures for the <c>shots</c> command, which finds every such class by itself.</summary>
public interface IShotSet
{
    /// <summary>The folder that the pictures go to, and what the command's filter looks at.</summary>
    string Name { get; }

    /// <summary>Plays or stages whatever is to be seen, in headless hosts of its own.</summary>
    void Take(Photographer photographer);
}
