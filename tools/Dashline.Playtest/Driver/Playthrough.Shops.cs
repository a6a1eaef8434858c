using Dashline.Engine.Input;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Shops;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>The open shop's card for a skin or trail, scrolled into reach with the mouse wheel.</summary>
    public UIShopItem Card(int id)
    {
        RunUntil(() => OpenWindow is BaseShopWindow && CanTap("Close"));
        var list = ((BaseShopWindow)OpenWindow!).skinsListView.Object.Get<Widget>();
        for (var notches = 0; notches < 10; notches++)
        {
            var cards = Stage.FindAll<UIShopItem>().ToList();
            var card = cards.Find(card => card.Id == id);
            var box = card?.Object.Get<Widget>();
            if (box is not null && Math.Abs(box.Centre.Y - list.Centre.Y) <= (list.Size.Y - box.Size.Y) / 2)
                return card!;
            PlayerInput.TurnWheel((box is null ? id < cards[0].Id : box.Centre.Y > list.Centre.Y) ? 1 : -1);
            Run(seconds: 1.5);
        }
        throw new InvalidOperationException($"The shop has no card {id} within reach.");
    }

    /// <summary>Taps a part of a card: "Icon" to try it on, or "Buy", "Video", "Use" or "ToWheel".</summary>
    public void TapCard(int id, string part)
    {
        var target = Card(id).Object.FindChild(part);
        if (target is not { IsActive: true })
            throw new InvalidOperationException($"Card {id} shows no \"{part}\".");
        Tap(target.Get<Widget>().Centre);
    }
}
