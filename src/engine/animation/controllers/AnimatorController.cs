namespace Valkor.Engine;

/// <summary>The parameters and layered state machines that animators share. Finish authoring it before it runs.</summary>
/// <example><code>
/// var controller = new AnimatorController("Guard");
/// var (speed, hit) = (controller.Float("Speed"), controller.Trigger("Hit"));
/// controller.Layer("Base").State("Move", new Blend1D(speed, (0, idle), (1, run)));
/// var hits = controller.Layer("Hit", additive: true);
/// var calm = hits.State("Calm");
/// hits.AnyTo(hits.State(flinch).Then(calm), fade: 0.05f).When(hit, speed &lt; 0.5f);
/// </code></example>
public sealed class AnimatorController(string name) : IShared
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorLayer> _layers = [];
    private readonly Dictionary<AnimationClip, AnimationClip> _replacements = [];

    private AnimatorController(string name, AnimatorController original)
        : this(name)
    {
        _parameters = original._parameters;
        _layers = original._layers;
    }

    public string Name => name;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>Every clip that it can play.</summary>
    public IEnumerable<AnimationClip> Clips => AuthoredClips.Select(Resolve).Distinct();

    private IEnumerable<AnimationClip> AuthoredClips =>
        _layers.SelectMany(layer => layer.States).SelectMany(state => state.Source?.Clips ?? []).Distinct();

    /// <summary>A controller that only repeats one clip.</summary>
    public static AnimatorController Looping(AnimationClip clip)
    {
        var controller = new AnimatorController(clip.Name);
        controller.Layer("Base").State(clip).Looping();
        return controller;
    }

    public AnimatorParameter Float(string parameter, float initial = 0) => Declare(parameter, ParameterKind.Float, initial);

    public AnimatorParameter Int(string parameter, int initial = 0) => Declare(parameter, ParameterKind.Int, initial);

    public AnimatorParameter Bool(string parameter, bool initial = false) =>
        Declare(parameter, ParameterKind.Bool, initial ? 1 : 0);

    public AnimatorParameter Trigger(string parameter) => Declare(parameter, ParameterKind.Trigger, 0);

    /// <summary>Adds the next layer. One without states only keeps its index.</summary>
    public AnimatorLayer Layer(string layer, float weight = 1, BoneMask? mask = null, bool additive = false)
    {
        _layers.Add(new AnimatorLayer(layer, weight, mask, additive));
        return _layers[^1];
    }

    /// <summary>
    /// The same machines playing other clips: <paramref name="replace"/> gives each clip's stand-in, or null to keep it.
    /// </summary>
    public AnimatorController Override(string variantName, Func<AnimationClip, AnimationClip?> replace)
    {
        var variant = new AnimatorController(variantName, this);
        foreach (var clip in AuthoredClips)
        {
            variant._replacements[clip] = replace(Resolve(clip)) ?? Resolve(clip);
        }

        return variant;
    }

    public AnimatorController Override(string variantName, params (AnimationClip Clip, AnimationClip With)[] swaps)
    {
        if (swaps.Select(swap => swap.Clip).Except(Clips).FirstOrDefault() is { } stranger)
        {
            throw new ArgumentException($"Controller '{Name}' does not play the clip '{stranger.Name}'.", nameof(swaps));
        }

        return Override(variantName, clip => Array.Find(swaps, swap => swap.Clip == clip).With);
    }

    public bool HasParameter(AnimatorId parameter) => _parameters.Exists(declared => declared.Id == parameter);

    public override string ToString() => Name;

    internal AnimationClip Resolve(AnimationClip clip) => _replacements.GetValueOrDefault(clip, clip);

    /// <summary>Asking again for a name gives the same parameter, so that layers can be authored apart.</summary>
    private AnimatorParameter Declare(string parameter, ParameterKind kind, float initial)
    {
        if (_parameters.Find(declared => declared.Name == parameter) is { } known)
        {
            return known.Kind == kind
                ? known
                : throw new ArgumentException($"'{parameter}' is already a {known.Kind} in '{Name}'.");
        }

        _parameters.Add(new AnimatorParameter(parameter, kind, initial));
        return _parameters[^1];
    }
}
