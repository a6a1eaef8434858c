using Dashline.Engine.Animation;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Level;

/// <summary>What is shown while a level is played: its number, the enemies left, gold, energy, hint and reload.</summary>
public sealed class ModePlayPanel : Panel
{
    private const float HurtRiseTime = 1;
    private const float HurtFallTime = 3;

    public required Label textNumberEnemies;
    public required Label textNumberEnergy;
    public required Label textLevel;
    public required Label textCoin;

    /// <summary>One pip, with a <see cref="UIEnergy"/> on its root.</summary>
    public required Template energyTemplate;
    public required SceneObject parentEnergy;

    /// <summary>From left to right; as many as the hero had energy at the first show.</summary>
    public readonly List<UIEnergy> uiEnergies = [];

    /// <summary>On the energy bar's object.</summary>
    public required Animator staminaBarAnimator;
    public required Image hurtPanel;
    public required HintButton _hintButton;

    public int CurrentEnergy =>
        (int)(LevelManager.Instance.player?.StatCharacterController.Energy.StatCurrentValue ?? 0);

    public void UpdateUiModePlay()
    {
        textNumberEnemies.Text = UtilityGame.Format("{0}", LevelManager.Instance.NumberEnemies);
        textCoin.ShowGold();
    }

    public void UpdateEnergy()
    {
        var game = GameManager.Instance;
        var isShown = game.dataCreatePlayer.countLevel >= game.segment.levelShowEnergy;
        staminaBarAnimator.Object.SetActive(isShown);
        if (!isShown)
            return;
        var energy = CurrentEnergy;
        textNumberEnergy.Text = UtilityGame.Format("{0}", energy);
        for (var i = 0; i < uiEnergies.Count; i++)
            uiEnergies[i].SetState(i < energy ? UIEnergyState.Remain : UIEnergyState.Used);
    }

    public void InitializeEnergy(int number)
    {
        for (var i = 0; i < number; i++)
        {
            var pip = energyTemplate.Create(parentEnergy).Get<UIEnergy>();
            pip.Show();
            uiEnergies.Add(pip);
            pip.SetState(UIEnergyState.Remain);
        }
    }

    /// <summary>The reload button: the same level again, from its start.</summary>
    public void BackHome()
    {
        var game = GameManager.Instance;
        game.UnloadScene(game.currentSceneName);
        game.LoadCurrentLevel();
        // Now rather than with the new scene, or a result that falls due in this frame would still open its window.
        LevelManager.Instance.LeaveLevel();
        ClearHurt();

        // The tutorial starts by itself; any later level needs the home panel's button.
        if (!game.IsPassTutorial)
            return;
        UIHomeController.Instance.SetActiveModePlayPanel(false);
        UIHomeController.Instance.ShowHomePanelForReload();
    }

    protected override void OnWake()
    {
        this.RegisterListener(EventID.EnemyDead, (_, _) => UpdateUiModePlay());
        this.RegisterListener(EventID.UpdateEnergy, (_, _) => UpdateEnergy());
        this.RegisterListener(EventID.PlayerDead, (_, _) => FlashHurt());
    }

    protected override void OnStart() => InitializeEnergy(CurrentEnergy);

    protected override void OnShowing()
    {
        UpdateUiModePlay();
        textLevel.Text = UtilityGame.Format("Level {0}", GameManager.Instance.dataCreatePlayer.countLevel);
        UpdateEnergy();
        _hintButton.OnShow();
    }

    protected override void OnDisable() => ClearHurt();

    private void FlashHurt() => hurtPanel.FadeTo(1, HurtRiseTime).Then(() => hurtPanel.FadeTo(0, HurtFallTime));

    private void ClearHurt()
    {
        Tween.StopAll(hurtPanel);
        hurtPanel.Alpha = 0;
    }
}
