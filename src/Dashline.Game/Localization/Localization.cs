/*
 * Holds the current culture, passes text lookups to a LocalizeProvider and tells listeners when
 * the culture changes. Setting localCultureInfo empties the provider's tables, stores the culture
 * and then raises the event, in that order, so a listener that calls Get receives texts in the new
 * language.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brask.Localization;

/// <summary>Holds the player's culture, and gives the texts that go with it.</summary>
public sealed class Localization
{
    private static readonly Lock InstanceLock = new();
    private static readonly RunLocal<Localization?> _instance = new(() => null);

    private readonly Lock cultureInfoLock = new();
    private readonly LocalizeProvider localizeProvider;
    private CultureInfo cultureInfo;
    private EventHandler? cultureInfoChanged;

    public Localization(CultureInfo? culture = null)
    {
        cultureInfo = culture ?? Locale.DefaultCultureInfo;
        // The provider reads localCultureInfo each time it loads a table, so it follows later
        // changes without being replaced.
        localizeProvider = new LocalizeProvider(this);
    }

    public event EventHandler CultureInfoChanged
    {
        add
        {
            // Subscribing reads, combines and writes back the delegate; the lock keeps two threads
            // from losing one another's listener.
            lock (cultureInfoLock)
                cultureInfoChanged += value;
        }
        remove
        {
            lock (cultureInfoLock)
                cultureInfoChanged -= value;
        }
    }

    public static Localization Current
    {
        get
        {
            // Keeps two threads from each creating an instance on first use.
            lock (InstanceLock)
                return _instance.Value ??= new Localization();
        }
    }

    /// <summary>Setting it to null, or to the culture it already is, changes nothing.</summary>
    [AllowNull]
    public CultureInfo localCultureInfo
    {
        get => cultureInfo;
        set
        {
            if (value is null || value.Equals(cultureInfo))
                return;
            // Tables are cached by category alone, so old ones left here would go on serving the
            // previous language.
            localizeProvider.ClearData();
            cultureInfo = value;
            OnCultureInfoChanged();
        }
    }

    /// <inheritdoc cref="LocalizeProvider.Get"/>
    public string Get(string category, string key) => localizeProvider.Get(category, key);

    public void RaiseCultureInfoChanged()
    {
        try
        {
            EngineLog.Info($"language: {cultureInfo.Name}");
            cultureInfoChanged?.Invoke(this, EventArgs.Empty);
        }
        catch (Exception)
        {
            // The culture has changed, whatever a listener makes of it.
        }
    }

    public void OnCultureInfoChanged() => RaiseCultureInfoChanged();
}
