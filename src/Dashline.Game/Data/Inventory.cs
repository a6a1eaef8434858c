using Dashline.Game.Data.Holdings;
using Dashline.Game.Foundation;

namespace Dashline.Game.Data;

/// <summary>What the player owns. The fields' names and order are the saved format.</summary>
public sealed class Inventory
{
    /// <summary>The currencies, one entry for each that has ever been added.</summary>
    public List<ItemResources> resources = [];
    public List<ItemStack> artifacts = [];
    public List<ItemStack> fragments = [];
    public List<int> ownedSkins = [];
    public List<int> ownerTrails = [];

    private Routine? pendingSort;

    public bool IsEmptyArtifact() => artifacts.Count == 0;

    /// <summary>Takes a frame and leaves the lists as they are: none of them has an order to keep.</summary>
    public void SortAll()
    {
        pendingSort?.Stop();
        pendingSort = ResourcesUtil.Instance.Begin(Extensions.Delay(0, callback: null));
    }
}
