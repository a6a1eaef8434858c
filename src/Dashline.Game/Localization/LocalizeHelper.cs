using System.Globalization;
using Dashline.Engine.Widgets;

namespace Brask.Localization;

/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LocalizeHelper : Component
{
    private const string Category = nameof(R.localize);

    public TextCaseComponent caseSelect;

    /// <summary>When it is left empty, the label's own text is the key.</summary>
    public string Key = "";

    private Label? _textComponent;

    /// <summary>The text to show. An empty one shows a marker that names the key.</summary>
    public string? Value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                _textComponent?.Text = $"#{Category}_{Key}";
            else
                FinalizeText(value);
        }
    }

    // From the first enabling on, not from the start a frame later: a window would be drawn once without its words.
    protected override void OnEnable()
    {
        _textComponent ??= Object.Find<Label>();
        OnLocalize();
    }

    private void OnLocalize()
    {
        if (Key.Length == 0 && _textComponent is not null)
            Key = _textComponent.Text;
        if (Key.Length > 0)
            Value = Localization.Current.Get(Category, Key);
    }

    private void FinalizeText(string text)
    {
        var casing = CultureInfo.CurrentCulture.TextInfo;
        _textComponent?.Text = caseSelect switch
        {
            TextCaseComponent.UpperCase => casing.ToUpper(text),
            TextCaseComponent.LowerCase => casing.ToLower(text),
            TextCaseComponent.CamelCase => _textComponent.Text,
            _ => text,
        };
    }
}

public enum TextCaseComponent
{
    None = 0,
    UpperCase = 1,
    LowerCase = 2,

    /// <summary>Has no rule, so the label keeps the text that it had.</summary>
    CamelCase = 3,
}
