/*
 * Sends each test, gain and expense to the container for its kind. InitResources must bind the
 * containers before use, and again when another record takes the place of the current one, or
 * changes would go to the old lists. Additions and subtractions run inside a guard and save
 * through the game manager, and the overloads that take a source also report to the tracker.
 * Currency containers call back after a change, which AnnounceCurrency turns into an event.
 */
using Dashline.Game.Analytics;
using Dashline.Game.Data.Holdings;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.Data;

/// <summary>The one way to test, add and spend what the player holds. It works on the saved record's own lists.</summary>
public sealed class ResourcesUtil : SingletonMonoDontDestroy<ResourcesUtil>
{
    private readonly Dictionary<TypeResources, UserResource> resourceDict = [];

    /// <summary>Binds the containers to the record that the game manager holds now.</summary>
    public void InitResources()
    {
        var inventory = GameManager.Instance.dataCreatePlayer.Inventory;
        Bind<UserResourceItem<ItemResources>>(TypeResources.Resources, inventory.resources, AnnounceCurrency);
        Bind<UserResourceCollectionItem<ItemStack>>(TypeResources.Artifact, inventory.artifacts, (_, _) => Save());
        Bind<UserResourceCollectionItem<ItemStack>>(TypeResources.Fragment, inventory.fragments, (_, _) => Save());
    }

    /// <summary>
    /// None passes before the lookup, which would throw for a kind that has no container. With 100
    /// gold held, a price of 100 passes and one of 101 does not.
    /// </summary>
    public bool CheckResource(TypeResources type, int id, long amount) =>
        type == TypeResources.None || resourceDict[type].GetValue(id) >= amount;

    public bool CheckResource(Item item) => CheckResource(item.type, item.id, item.value);

    /// <summary>Adds, saves and reports. An addition is saved whatever <paramref name="isSave"/> says.</summary>
    public void AddResource(
        TypeResources type,
        int id,
        long amount,
        string source,
        bool isBuy = false,
        bool isSave = true
    )
    {
        AddResource(type, id, amount, save: true);
        Report(type, id, amount, source, isBuy ? TypeActionResources.Buy : TypeActionResources.Earn);
    }

    public void AddResource(Item item, string source = "", bool isBuy = false, bool isSave = true) =>
        AddResource(item.type, item.id, item.value, source, isBuy, isSave);

    public void AddResource(List<Item> items, string source = "", bool isBuy = false, bool isSave = true) =>
        items.ForEach(item => AddResource(item, source, isBuy, isSave));

    /// <summary>Adds without a report. A failure is logged and goes no further.</summary>
    public void AddResource(TypeResources type, int id, long amount, bool save) =>
        EngineLog.Guard(() =>
        {
            // For None there is no container and nothing is added, though a requested save still
            // runs. A currency's event is posted within AddValue, so listeners run before the
            // save.
            ContainerToChange(type)?.AddValue(id, amount);
            if (save)
                Save();
        });

    public void SubResource(Item item, string source = "", string sourceId = "", bool save = true) =>
        SubResource(item.type, item.id, item.value, source, sourceId, save);

    /// <summary>Reports, subtracts down to 0 at most, and saves when asked.</summary>
    public void SubResource(
        TypeResources type,
        int idItemOrIdInventory,
        long amount,
        string source,
        string sourceId = "",
        bool save = true
    )
    {
        Report(type, idItemOrIdInventory, amount, source, TypeActionResources.Spend);
        SubResource(type, idItemOrIdInventory, amount, save);
    }

    /// <summary>Subtracts without a report. A failure is logged and goes no further.</summary>
    public void SubResource(TypeResources type, int id, long amount, bool save) =>
        EngineLog.Guard(() =>
        {
            // Leaves before the save too, since a price of kind None changes nothing.
            if (ContainerToChange(type) is not { } container)
                return;
            container.SubValue(id, amount);
            if (save)
                Save();
        });

    public bool ContainStat(TypeResources type) => resourceDict.ContainsKey(type);

    public UserResource? GetResource(TypeResources type) => resourceDict.GetValueOrDefault(type);

    /// <summary>
    /// Gives 0, where CheckResource would throw, if the currencies are not bound yet.
    /// </summary>
    public long GetResource(TypeResourcesValue currency) =>
        GetResource(TypeResources.Resources)?.GetValue((int)currency) ?? 0;

    public long GetResourceGold() => GetResource(TypeResourcesValue.Gold);

    public long GetResourceGem() => GetResource(TypeResourcesValue.Gem);

    public long GetResourceStamina() => GetResource(TypeResourcesValue.Stamina);

    public long GetResourceKey() => GetResource(TypeResourcesValue.KeyGacha);

    public List<ItemStack> GetResourceArtifact() => Stacks(TypeResources.Artifact);

    public List<ItemStack> GetResourceArtifactFragment() => Stacks(TypeResources.Fragment);

    internal static void Report(TypeResources type, int id, long amount, string source, TypeActionResources action) =>
        BaseTracking.Instance.tracker.UpdateResource(
            type.ToString(),
            ((TypeResourcesValue)id).ToString(),
            source,
            (int)amount,
            action
        );

    private static void Save() => GameManager.Instance.SaveDataCreatePlayer();

    private static void AnnounceCurrency(int id, long change)
    {
        // Exp and KeyGacha fall through to None and are not announced. The event does not carry
        // the change, so a listener has to read the amount itself.
        var announcement = (TypeResourcesValue)id switch
        {
            TypeResourcesValue.Gold => EventID.ChangeGold,
            TypeResourcesValue.Gem => EventID.ChangeGem,
            TypeResourcesValue.Stamina => EventID.ChangeStamina,
            _ => EventID.None,
        };
        if (announcement != EventID.None)
            EventDispatcher.Instance.PostEvent(announcement, sender: EventDispatcher.Instance);
    }

    private UserResource? ContainerToChange(TypeResources type)
    {
        // None is no error here: it marks something free, so no change is lost.
        if (type != TypeResources.None && !ContainStat(type))
            EngineLog.Error($"A change of {type} is lost: there is no container for it.");
        return GetResource(type);
    }

    /// <summary>
    /// This is the bound list itself, so editing it edits the record. Without a container the
    /// caller gets a new list that nothing else holds.
    /// </summary>
    private List<ItemStack> Stacks(TypeResources type) =>
        GetResource<UserResourceCollectionItem<ItemStack>>(type)?.CollectionsValue ?? [];

    private void Bind<T>(TypeResources type, object list, Action<int, long> onChange)
        where T : UserResource, new()
    {
        // A container that exists is kept and only given the new list, so references to it stay
        // good after a rebind.
        var container = CreateOrGetResource<T>(type);
        container.SetValue(list);
        // Assigned, not added with +=, so that binding twice does not make one change call back
        // twice.
        container.eventChangeValue = onChange;
    }

    private T CreateOrGetResource<T>(TypeResources type)
        where T : UserResource, new() => GetResource<T>(type) ?? CreateResource<T>(type);

    /// <summary>
    /// The type must be set at creation, because the artifact and fragment containers copy it onto
    /// their entries in SetValue.
    /// </summary>
    private T CreateResource<T>(TypeResources type)
        where T : UserResource, new() => (T)(resourceDict[type] = new T { type = type });

    /// <summary>
    /// Also null when the container is of another class, in which case CreateOrGetResource replaces
    /// it.
    /// </summary>
    private T? GetResource<T>(TypeResources type)
        where T : UserResource => GetResource(type) as T;
}
