namespace TarnGame;

static class SettingsAsset
{
    /// <summary>The built-in resource named after the class. A build without one has the defaults.</summary>
    public static T Load<T>()
        where T : new() =>
        World.Current.Resources.Find<TextAsset>(typeof(T).Name) is { } asset ? Json.Parse<T>(asset.Text) : new();
}
