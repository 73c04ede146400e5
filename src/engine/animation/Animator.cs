namespace Valkor.Engine;

/// <summary>
/// Runs a controller and poses the objects below it, whether they are seen or not. Disabled, it pauses and leaves the pose alone.
/// Parameters, states and layers that the controller does not have are ignored.
/// </summary>
[ExecutionOrder(AnimationOrder.Animators)]
public sealed class Animator : Component
{
    private ControllerPlayer? _player;
    private PoseMixer? _mixer;

    /// <summary>Swapping it keeps the parameters, layer weights and states whose names the new controller also has.</summary>
    public AnimatorController? Controller { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Without this, switching the object off resets states, parameters and layer weights.</summary>
    public bool KeepStateWhenOff { get; set; }

    private ControllerPlayer Player =>
        _player is not null && _player.Controller == Controller ? _player : _player = new ControllerPlayer(Controller, _player);

    private PoseMixer Mixer => _mixer ??= new PoseMixer(Transform);

    /// <summary>A number that stands for the name of a parameter or a state.</summary>
    public static int Hash(string name) => ((AnimatorId)name).Hash;

    public bool GetBool(AnimatorId parameter) => Player.Values[parameter] != 0;

    public int GetInt(AnimatorId parameter) => (int)Player.Values[parameter];

    public float GetFloat(AnimatorId parameter) => Player.Values[parameter];

    public void SetBool(AnimatorId parameter, bool value) => Player.Values[parameter] = value ? 1 : 0;

    public void SetInt(AnimatorId parameter, int value) => Player.Values[parameter] = value;

    public void SetFloat(AnimatorId parameter, float value) => Player.Values[parameter] = value;

    /// <summary>
    /// Called every frame, closes 63 % of the gap in <paramref name="dampTime"/> seconds and 99 % in 4.6 times that.
    /// </summary>
    public void SetFloat(AnimatorId parameter, float value, float dampTime, float deltaTime) =>
        SetFloat(parameter, dampTime > 0 ? float.Lerp(value, GetFloat(parameter), MathF.Exp(-deltaTime / dampTime)) : value);

    public void SetTrigger(AnimatorId parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorId parameter) => SetBool(parameter, false);

    /// <summary>-1 when there is no such layer.</summary>
    public int GetLayerIndex(string name) => Player.IndexOf(name);

    public float GetLayerWeight(int layer) => Player.Layer(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Player.Layer(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>During a fade, the state that is fading in.</summary>
    public StateInfo GetState(int layer = 0) => Player.Layer(layer)?.Current ?? default;

    /// <summary>
    /// Cuts to a state, or restarts it, when the animator next runs. Layer -1 is the first layer that has the state.
    /// </summary>
    public void Play(AnimatorId state, int layer = -1, float normalizedTime = 0) => CrossFade(state, 0, layer, normalizedTime);

    public void CrossFade(AnimatorId state, float seconds, int layer = -1, float normalizedTime = 0) =>
        Player.Request(state, layer, seconds, normalizedTime);

    /// <summary>Puts the state machine aside and repeats one clip.</summary>
    public void Loop(AnimationClip clip) => Controller = AnimatorController.Looping(clip);

    public Transform? FindBone(string name) => Mixer.Find(name);

    /// <summary>Moves on and poses the body now. The frame does this by itself; 0 seconds only shows the present state.</summary>
    public void Advance(float seconds) => Player.Advance(this, seconds * Speed, Mixer);

    protected override void WhenDisabled()
    {
        if (!KeepStateWhenOff && !Object.ActiveInHierarchy)
        {
            _player = null;
        }
    }

    protected override void AfterFrame() => Advance(Time.Delta);
}
