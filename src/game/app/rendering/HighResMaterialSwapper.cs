namespace Valkor;

/// <summary>Replaces a model's shipped materials with finer ones, once those have loaded.</summary>
public sealed class HighResMaterialSwapper : Component
{
    public List<Renderer> m_Renderers = [];
    public List<HighResMaterialMap> m_MaterialMap = [];

    /// <summary>For authoring: lists the renderers below it, and adds an entry for each material that has none.</summary>
    public void GetRenderers()
    {
        m_Renderers = this.GetAllInChildren<Renderer>();
        var unmapped = m_Renderers.SelectMany(renderer => renderer.Materials).Except(m_MaterialMap.Select(map => map.Key));
        m_MaterialMap.AddRange([.. unmapped.OfType<Material>().Select(material => new HighResMaterialMap(material, default))]);
    }

    public void LoadMaterials() => StartRoutine(LoadAndApply());

    /// <summary>A slot that has nothing finer keeps what it has.</summary>
    public void ApplyMaterials() => m_Renderers.ForEach(renderer => renderer.Materials = [.. renderer.Materials.Select(Finer)]);

    protected override void FirstFrame() => LoadMaterials();

    private IEnumerator LoadAndApply()
    {
        var loads = m_MaterialMap.ConvertAll(map => map.Load());
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        if (m_MaterialMap.Exists(map => map.Target is null))
        {
            Log.Error("All Target materials are not loaded");
        }

        ApplyMaterials();
    }

    private Material? Finer(Material? material)
    {
        var target = m_MaterialMap.Find(map => map.Key == material)?.Target;
        if (target is null)
        {
            Log.Error($"Could not get HighRes material for {material}");
        }

        return target ?? material;
    }

    /// <summary>A shipped material, and where to find its finer form.</summary>
    public sealed class HighResMaterialMap(Material? key, AssetReferenceMaterial value)
    {
        public Material? Key = key;
        public AssetReferenceMaterial Value = value;
        public Material? Target; // Null until loaded.

        public HighResMaterialMap()
            : this(null, default)
        {
        }

        internal Operation Load()
        {
            var load = Assets.Load<Material>(Value.Reference);
            load.WhenDone(() => Target = load.Result);
            return load;
        }
    }

    /// <summary>A reference to a material, made from its asset id.</summary>
    public readonly record struct AssetReferenceMaterial(AssetRef Reference)
    {
        public static implicit operator AssetReferenceMaterial(AssetRef reference) => new(reference);
    }
}
