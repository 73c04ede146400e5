namespace Valkor.Utilities;

/// <summary>The frame rate over the latest frames. It reads high until it has seen that many.</summary>
public sealed class FPSCounter(int frameRange)
{
    private readonly float[] _frameTimes = new float[frameRange];
    private int _frameIndex;
    private float _averageFrameTime;

    public void Tick()
    {
        _averageFrameTime += (Time.UnscaledDelta - _frameTimes[_frameIndex]) / frameRange;
        _frameTimes[_frameIndex] = Time.UnscaledDelta;
        _frameIndex = (_frameIndex + 1) % frameRange;
    }

    public float GetFPS() => 1f / _averageFrameTime;

    public override string ToString() => GetFPS().ToString("F0");
}
