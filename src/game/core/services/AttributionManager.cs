namespace Dovecrest;

/// <summary>The hooks of a second reporting channel. This build has none behind them.</summary>
public sealed class AttributionManager : SingletonGameObject<AttributionManager>
{
    public void Initialization() { }

    public void SignOut() { }

    public void AppEvent(string name, IReadOnlyDictionary<string, object> parameters) { }

    public void Revenue(
        string name,
        IReadOnlyDictionary<string, object> parameters,
        string productId,
        StoreProduct product
    ) { }
}
