using System.Collections.Concurrent;

namespace Vorlaxe.Engine;

/// <summary>Immutable assets, each made once for the process, on whichever thread first asks for it.</summary>
public sealed class AssetCache<TKey, TAsset>(Func<TKey, TAsset> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TAsset>> assets = [];

    public TAsset this[TKey key] => (assets.TryGetValue(key, out var asset) ? asset : Reserve(key)).Value;

    Lazy<TAsset> Reserve(TKey key) => assets.GetOrAdd(key, new Lazy<TAsset>(() => make(key)));
}
