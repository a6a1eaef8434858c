using System.Globalization;
using Brask.Localization;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Game.Flow.Segments;
using Dashline.Game.Foundation;
using Dashline.Game.UI;

namespace Dashline.Game.Flow;

/// <summary>Owns the player's record and test segment for the whole run, and moves the game from level to level.</summary>
public sealed partial class GameManager : SingletonMonoDontDestroy<GameManager>
{
    private const int FirstDrawnSegment = 3001;
    private const int LastDrawnSegment = 3007;
    private const int LevelsPerRatingOffer = 5;

    /// <summary>The one live record. The splash comes before it: see <see cref="HasRecord"/>.</summary>
    public DataCreatePlayer dataCreatePlayer = null!;

    public IDisposable? ICheckStamina;

    /// <summary>Test mode, which lasts until the game is closed.</summary>
    public bool isTest;

    public bool isCheatTime;

    /// <summary>The on-screen log viewer.</summary>
    public required SceneObject reporter;

    /// <summary>Set along with the record.</summary>
    public BaseSegment segment = null!;

    /// <summary>Whether the app-open advertisement has been offered in this run.</summary>
    public bool isOpenAppAds;

    public Localization? localization;

    /// <summary>The languages that the game is translated into.</summary>
    public List<Language> systemLanguages = [];

    public List<string> levelDesign = [];

    public bool HasRecord => dataCreatePlayer is not null;

    /// <summary>The last level that the active segment has.</summary>
    public int HighestLevel => Math.Min(segment.MaxLevel, segment.LevelData.Count);

    public bool IsEditor => false;

    public void Init()
    {
        Clock.TargetFrameRate = 60;
        systemLanguages =
        [
            new("en", "English", DeviceLanguage.English),
            new("fr", "Français", DeviceLanguage.French),
            new("ja", "日本語", DeviceLanguage.Japanese),
            new("ko", "한국어", DeviceLanguage.Korean),
            new("zhcn", "简体中文", DeviceLanguage.ChineseSimplified),
            new("zhtw", "繁體中文", DeviceLanguage.ChineseTraditional),
            new("ru", "Русский", DeviceLanguage.Russian),
            new("pt", "Português", DeviceLanguage.Portuguese),
            new("id", "Indonesia", DeviceLanguage.Indonesian),
            new("sp", "Español", DeviceLanguage.Spanish),
            new("vi", "Tiếng Việt", DeviceLanguage.Vietnamese),
            new("th", "ไทย", DeviceLanguage.Thai),
        ];
        LoadWheelState();
    }

    public void LoadPlayerCreated()
    {
        dataCreatePlayer = UtilityGame.LoadDataCreatePlayer();
        if (dataCreatePlayer.testSegment < 0)
            dataCreatePlayer.testSegment = Chance.Between(FirstDrawnSegment, LastDrawnSegment + 1);
        SetupSegment();
        ResourcesUtil.Instance.InitResources();
        dataCreatePlayer.Inventory.AddSkin(0);
        dataCreatePlayer.Inventory.AddTrail(0);
        SaveDataCreatePlayer();
    }

    /// <summary>Takes up the segment that the record names, and keeps the record's levels within it.</summary>
    public void SetupSegment()
    {
        segment = GetInstanceSegment(dataCreatePlayer.testSegment);
        RecordRepair.FitToContent(dataCreatePlayer, HighestLevel);
    }

    public void SaveDataCreatePlayer()
    {
        // The manager can exist during the splash, before there is a record; saving then would erase the stored one.
        if (!HasRecord)
            return;
        UtilityGame.SaveUserData(dataCreatePlayer);
        Preferences.Flush();
    }

    public bool IsBuySkin(int idSkin) => dataCreatePlayer.Inventory.ownedSkins.Contains(idSkin);

    public bool IsBuyTrail(int idTrail) => dataCreatePlayer.Inventory.ownerTrails.Contains(idTrail);

    public void SetCheat()
    {
        isTest = true;
        reporter.SetActive(true);
    }

    /// <summary>Opens the rating popup if it is due, and says whether it was.</summary>
    public bool CheckRate()
    {
        if (dataCreatePlayer.isRate || dataCreatePlayer.countLevel % LevelsPerRatingOffer != 0)
            return false;
        UIHomeController.Instance.ShowRatePopup();
        return true;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveDataCreatePlayer();
    }

    protected override void OnQuit() => SaveDataCreatePlayer();

    private static BaseSegment GetInstanceSegment(int id)
    {
        EngineLog.Info(id.ToString(CultureInfo.InvariantCulture));
        return id switch
        {
            2501 => new Segment0000(),
            2502 => new Segment0001(),
            2601 => new Segment2601(),
            2602 => new Segment2602(),
            2603 => new Segment2603(),
            2604 => new Segment2604(),
            2605 => new Segment2605(),
            2901 => new Segment2901(),
            2902 => new Segment2902(),
            2903 => new Segment2903(),
            3002 => new Segment3002(),
            3003 => new Segment3003(),
            3004 => new Segment3004(),
            3005 => new Segment3005(),
            3006 => new Segment3006(),
            3007 => new Segment3007(),
            _ => new Segment3001(),
        };
    }
}
