namespace Brask.Localization;

/// <summary>Texts by category and key, as properties.</summary>
public static class R
{
#pragma warning disable CS8981 // It is named after its category, which is in lower case.
    public static class localize
#pragma warning restore CS8981
    {
        public static string play => Get(nameof(play));
        public static string store => Get(nameof(store));
        public static string battle => Get(nameof(battle));
        public static string library => Get(nameof(library));
        public static string artifact => Get(nameof(artifact));

        /// <summary>Any text of the category, for code that writes a label itself.</summary>
        public static string Get(string key) => Localization.Current.Get(nameof(localize), key);
    }
}
