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

    /// <summary>Makes a skin owned. One that already is stays listed once.</summary>
    public void AddSkin(int id) => AddOnce(ownedSkins, id);

    /// <summary>Makes a trail owned. One that already is stays listed once.</summary>
    public void AddTrail(int id) => AddOnce(ownerTrails, id);

    /// <summary>Takes a frame and leaves the lists as they are: none of them has an order to keep.</summary>
    public void SortAll()
    {
        pendingSort?.Stop();
        pendingSort = ResourcesUtil.Instance.Begin(Extensions.Delay(0, callback: null));
    }

    private static void AddOnce(List<int> owned, int id)
    {
        if (!owned.Contains(id))
            owned.Add(id);
    }
}
