using System.Threading;

namespace Valkor.Engine;

/// <summary>One run of the engine. It owns all state behind the static facades, and moves only when the host steps it.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>The most real time one frame may cover, however long the host stalled.</summary>
    public const float LongestStep = 0.1f;

    private readonly MainThreadContext _mainThread = new();

    /// <summary>Starts a run and makes it the current one.</summary>
    public Runtime(RuntimeOptions options)
    {
        Current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new Rng(options.Seed);
        Preferences = new Preferences(options);
        Audio = new Audio(options.Seed);
    }

    public static Runtime Current { get; private set; } = null!;

    public RuntimeOptions Options { get; }

    /// <summary>In pixels; the host sets it when the window is resized.</summary>
    public (int Width, int Height) ScreenSize { get; set; }

    internal event Action<string>? ErrorLogged;

    internal bool LogEnabled { get; set; } = true;

    internal Rng Random { get; }

    internal Clock Clock { get; } = new();

    internal Stage Stage { get; } = new();

    internal Input Input { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal Scenes Scenes { get; } = new();

    internal Catalogue Catalogue { get; } = new();

    internal Assets Assets { get; } = new();

    internal Preferences Preferences { get; }

    internal Localisation Localisation { get; } = new();

    internal Platform Platform { get; } = new();

    internal Audio Audio { get; }

    internal List<Tween> RunningTweens { get; } = [];

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Navigation Navigation { get; } = new();

    /// <summary>Runs one frame, up to the point where it can be drawn.</summary>
    public void Step(float seconds)
    {
        var hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        try
        {
            Clock.Advance(Math.Clamp(seconds, 0f, LongestStep));
            BeginFrame();
            while (Clock.NextPhysicsStep())
            {
                StepPhysics();
            }

            Physics.Interpolate(Clock.PhysicsLead);
            Update();
            Animate();
            Present();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(hostContext);
        }
    }

    /// <summary>Quits: tells every component, then destroys everything.</summary>
    public void Dispose()
    {
        Scenes.FindAll<Component>().ForEach(component => component.Run(Hooks.Quitting));
        Scenes.CloseAll();
        Scenes.Close(Scenes.Persistent);
        Physics.Dispose();
        Preferences.Close();
    }

    internal void Report(string error)
    {
        if (LogEnabled)
        {
            Options.LogOutput.WriteLine(error);
        }

        ErrorLogged?.Invoke(error);
    }

    /// <summary>Finished loads, first frames, then input.</summary>
    private void BeginFrame()
    {
        _mainThread.RunPosted();
        Assets.Update();
        Platform.Update();
        Lifecycle.RunFirstFrames();
        Input.BeginFrame();
        Ui.DispatchPointers();
    }

    private void StepPhysics()
    {
        Lifecycle.PhysicsStep.Run();
        Physics.Step(Clock.FixedDelta);
        Routines.Resume(ResumePoint.PhysicsStep);
    }

    /// <summary>Updates, then delayed calls, routines and tweens.</summary>
    private void Update()
    {
        Lifecycle.RunFirstFrames();
        Lifecycle.EachFrame.Run();
        DelayedCalls.RunDue();
        Routines.Resume(ResumePoint.Update);
        Lifecycle.RunFirstFrames();
        Tweens.Update();
    }

    /// <summary>Agents, animators and rigs, then late updates.</summary>
    private void Animate()
    {
        Navigation.Update(Clock.Delta);
        Lifecycle.RunFirstFrames();
        Lifecycle.AfterFrame.Run();
    }

    /// <summary>Camera blend, shake, particles and sound, then what ends with the frame, then layout.</summary>
    private void Present()
    {
        Audio.Update();
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.DestroyDue();
        Ui.LayOut();
        Preferences.Update();
    }
}
