using Dashline.Engine.Input;

namespace Dashline.Engine.Widgets;

/// <summary>One line that takes the keyboard's text, from a tap on it until a tap elsewhere.</summary>
public sealed class TextField : Control
{
    private const int LongestText = 24;

    private (string Text, bool HasFocus) shown = ("", false);

    /// <summary>Enter was pressed in it.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shows a dot for each letter.</summary>
    public bool IsSecret { get; init; }

    public string Text { get; set; } = "";

    protected override void OnFrame()
    {
        var hasFocus = WidgetInput.Focus == this;
        if (hasFocus)
            Take(PlayerInput.Typed);
        if (shown == (Text, hasFocus))
            return;
        shown = (Text, hasFocus);
        Label.Text = (IsSecret ? new string('•', Text.Length) : Text) + (hasFocus ? "|" : "");
    }

    private void Take(string typed)
    {
        foreach (var letter in typed)
        {
            if (letter == '\n')
                Submitted?.Invoke();
            else if (letter == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (Text.Length < LongestText && !char.IsControl(letter) && !char.IsSurrogate(letter))
                Text += letter;
        }
    }
}
