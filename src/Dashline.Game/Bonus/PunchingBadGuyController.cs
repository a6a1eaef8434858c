using BonusStage;
using Brask.Sound;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;
using Dashline.Game.UI;

namespace Dashline.Game.Bonus;

/// <summary>Runs the bouts against the bad guys, one for each row of their table.</summary>
public sealed class PunchingBadGuyController : SingletonMono<PunchingBadGuyController>
{
    private const float RewardDelay = 2;

    /// <summary>In the order of the table's rows.</summary>
    public required List<EnemyController> enemies;
    public required PlayerController player;

    /// <summary>Set when the scene starts.</summary>
    public EnemyController currentEnemy = null!;
    public float timeCoolDown;
    public bool isWin;

    private PunchingBadGuyDataConfig _config = new();
    private int currentLevel;
    private bool isPlaying;

    /// <summary>A bad guy is on his feet.</summary>
    public bool IsPlaying
    {
        get => isPlaying;
        set => isPlaying = value;
    }

    public void PlayerAttack() => player.Attack();

    public void LoadEnemy()
    {
        isPlaying = true;
        enemies.ForEach(enemy => enemy.Hide());
        currentEnemy = enemies[currentLevel];
        currentEnemy.LoadData(_config.badGuyItems[currentLevel]);
        currentEnemy.Show();
    }

    public void LoadReward() => CheckWin(hasWon: true);

    /// <summary>Ends the bout. Only the first call counts, so a late blow on a fallen bad guy pays nothing.</summary>
    public void CheckWin(bool hasWon)
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        if (!hasWon)
        {
            this.PostEvent(EventID.ShowHitReward);
            return;
        }
        var reward = _config.badGuyItems[currentLevel++];
        this.StartDelayMethod(RewardDelay, () => ShowReward(reward));
    }

    protected override void OnStart()
    {
        _config = LoadResourcesController.Instance.LoadPunchingBadGuyData();
        currentLevel = 0;
        LoadEnemy();
        SoundManager.PlaySound(SoundName.PunchingBadGuy);
    }

    private void ShowReward(BonusItem reward)
    {
        this.PostEvent(EventID.UpdateProgress, currentLevel);
        UIHomeController.Instance.ShowBonusRewardPopup(new BonusRewardProp(reward));
    }
}
