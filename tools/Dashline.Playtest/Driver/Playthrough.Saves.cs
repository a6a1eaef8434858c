/*
 * Reads, edits and seeds the player's stored state. The record sits in preferences.json as JSON
 * text inside a single string entry, so reading it takes two parses and writing it back two
 * serialisations. The store methods run between launch and the first frames, from the factory
 * methods; progress goes in before the caller's preferences, so a caller's value wins where both
 * set the same key.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Game.Data.Holdings;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>The live record.</summary>
    public DataCreatePlayer Record => GameManager.Instance.dataCreatePlayer;

    /// <summary>The record as preferences.json holds it, once the flushes of all finished frames have been written.</summary>
    public JsonElement SavedRecord()
    {
        Preferences.WaitForWrites();
        var preferences = JsonElement.Parse(File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)));
        return JsonElement.Parse(preferences.GetProperty(UtilityGame.DataCreatePlayerObscured).GetString()!);
    }

    /// <summary>A number of the <see cref="SavedRecord"/>, such as "currentLevel".</summary>
    public long Saved(string member) => SavedRecord().GetProperty(member).GetInt64();

    /// <summary>Quits, and changes the record in preferences.json as a player with a text editor would.</summary>
    public void EditSavedRecord(Action<JsonObject> edit)
    {
        // The game stops first, so that no later save of its own can replace the edit. It stays
        // stopped: a restart is what loads the edited record.
        Quit();
        var file = Path.Combine(DataFolder, Preferences.FileName);
        var preferences = JsonNode.Parse(File.ReadAllText(file))!;
        var record = JsonNode.Parse(preferences[UtilityGame.DataCreatePlayerObscured]!.GetValue<string>())!.AsObject();
        edit(record);
        preferences[UtilityGame.DataCreatePlayerObscured] = record.ToJsonString();
        File.WriteAllText(file, preferences.ToJsonString());
    }

    private void StoreProgress(int level, int segment)
    {
        var record = new DataCreatePlayer
        {
            createdTimestamp = Clock.UtcNow.AddDays(-7).ToUnixTimeSeconds(),
            currentLevel = level,
            lastLevel = level,
            countLevel = level,
            testSegment = segment,
            isRate = options.HasRated,
        };
        // Distinct drops repeats after 0 is put in front, so skins 3, 0, 3 add 0, 3.
        record.Inventory.ownedSkins.AddRange(options.Skins.Prepend(0).Distinct());
        record.Inventory.ownerTrails.AddRange(options.Trails.Prepend(0).Distinct());
        // Zero gold adds no entry at all, not an entry of zero.
        if (options.Gold != 0)
        {
            record.Inventory.resources.Add(
                new ItemResources
                {
                    type = TypeResources.Resources,
                    idItem = (int)TypeResourcesValue.Gold,
                    value = options.Gold,
                }
            );
        }
        // Comes after the other options and before the save, so the callback can override them and
        // its changes are stored.
        options.Record?.Invoke(record);
        UtilityGame.SaveUserData(record);
        // Level 1 stores 0 for both flags, levels 2 to 18 pass only the tutorial, and 19 upwards
        // pass both.
        Preferences.SetWhole(nameof(GameManager.IsPassTutorial), level > 1 ? 1 : 0);
        Preferences.SetWhole(nameof(GameManager.IsPassInstruction), level > 18 ? 1 : 0);
    }

    private void StorePreferences()
    {
        foreach (var (key, value) in options.Preferences)
        {
            if (value is int whole)
                Preferences.SetWhole(key, whole);
            else
                Preferences.SetText(key, (string)value);
        }
    }
}
