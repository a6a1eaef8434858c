/*
 * Leads a punch from the tap to its reward. PlayerAttack starts the blow, PlayerMakeHit swings the
 * bag when it lands, and the bag calls LoadReward once its bar has grown.
 */
using BonusStage;
using Brask.Sound;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;
using Dashline.Game.UI;

namespace Dashline.Game.Bonus;

/// <summary>Runs the punching-bag game, in which every punch wins the next row of its table.</summary>
public sealed class PunchingBagController : SingletonMono<PunchingBagController>
{
    public required PunchingBag PunchingBag;
    public required PunchingBagPlayer player;

    private List<DataBagItem> _dataBagItems = [];
    private int currentLevel;
    private bool hited;

    /// <summary>A punch has landed since the last reward.</summary>
    public bool Hited
    {
        get => hited;
        set => hited = value;
    }

    private static PunchingBagDataConfig Config => LoadResourcesController.Instance.LoadPunchingBagData();

    public void PlayerAttack() => player.Attack();

    public void PlayerMakeHit()
    {
        PunchingBag.GetHit(currentLevel);
        hited = true;
    }

    public void LoadReward()
    {
        // The level rises only here, so the bag's punch number and the reward row match. There is
        // no range check: the table needs a row for each punch.
        var reward = _dataBagItems[currentLevel++];
        hited = false;
        UIHomeController.Instance.ShowBonusRewardPopup(new BonusRewardProp(reward));
    }

    protected override void OnStart()
    {
        // Copies the list, so later changes to the table's own list do not reach it.
        _dataBagItems = [.. Config.punchingBagItems];
        currentLevel = 0;
        SoundManager.PlaySound(SoundName.PunchingBag);
    }
}
