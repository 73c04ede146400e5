namespace Valkor.Engine;

/// <summary>One shared instance of design data.</summary>
public abstract class DataAsset : Asset
{
    private bool _loaded;

    /// <summary>Runs the load hook unless it has run.</summary>
    internal void Load()
    {
        if (!_loaded)
        {
            _loaded = true;
            Log.Guard(WhenLoaded);
        }
    }

    /// <summary>Runs once, when the asset is first loaded or reached by reference.</summary>
    protected virtual void WhenLoaded()
    {
    }
}
