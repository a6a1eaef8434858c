using Brask.Sound;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Engine.Widgets.Lists;
using Dashline.Game.Data;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Shops;

/// <summary>What both shops are: a grid of cards, the player's gold, music of their own and a dialog for what was gained.</summary>
public abstract class BaseShopWindow(EventID viewChanged) : Window, IListSource
{
    public required SceneObject rewardDialog;
    public required Image rewardDialogImage;
    public required Label textGold;
    public required ListView skinsListView;

    /// <summary>The height of a row.</summary>
    public float sizeCell;

    /// <summary>Cards in a row.</summary>
    public int numberCellInGroup = 1;

    private readonly List<CellData> listItem = [];

    int IListSource.RowCount => listItem.Count;

    /// <summary>Its root carries a <see cref="UIGroupShopItem"/>.</summary>
    protected abstract Template RowTemplate { get; }

    public void UpdateGold() => textGold.ShowGold();

    public void ReloadData()
    {
        skinsListView.Source = this;
        skinsListView.Reload(position: 0);
    }

    /// <summary>Lists the records from the start, whatever <paramref name="isRefresh"/> says.</summary>
    public void SetDataItems<T>(List<T>? records, bool isRefresh)
        where T : class
    {
        listItem.Clear();
        if (records is not null)
            listItem.AddRange(SplitDataToList(records));
        ReloadData();
    }

    public List<CellData> SplitDataToList<T>(List<T> records)
        where T : class
    {
        List<CellData> rows = [];
        foreach (var neighbours in records.Chunk(numberCellInGroup))
        {
            rows.Add(new CellData());
            rows[^1].dictData.AddRange(neighbours);
        }
        return rows;
    }

    public override void RequestClose()
    {
        base.RequestClose();
        HidePreview();
        SoundManager.StopPersistMusic(SoundName.SkinShopBacground);
        SoundManager.PlayPersistMusic(LevelManager.currentSoundName);
    }

    float IListSource.RowSize(int dataIndex) => sizeCell;

    ListRow IListSource.RowView(int dataIndex, int cellIndex)
    {
        var row = (UIGroupShopItem)skinsListView.TakeRow(RowTemplate);
        row.SetData(listItem[dataIndex]);
        return row;
    }

    protected abstract void HidePreview();

    /// <summary>Without an icon the dialog keeps the picture that it had.</summary>
    protected void ShowDialog(Picture? icon)
    {
        rewardDialogImage.Picture = icon ?? rewardDialogImage.Picture;
        rewardDialog.Show();
        SoundManager.PlaySound(SoundName.ItemReceive);
    }

    protected override void OnWake()
    {
        this.RegisterListener(viewChanged, (_, _) => ReloadData());
        this.RegisterListener(EventID.ChangeGold, (_, _) => UpdateGold());
    }

    protected override void OnShowing()
    {
        SoundManager.StopPersistMusic(LevelManager.currentSoundName);
        SoundManager.PlaySound(SoundName.SkinShopBacground);
        UpdateGold();
    }
}
