namespace Valkor.Utilities;

/// <summary>The frame rate over the latest frames. It reads high until it has seen that many.</summary>
public sealed class FPSCounter(int frameRange)
{
    private readonly float[] frameTimes = new float[frameRange];
    private int frameIndex;
    private float averageFrameTime;

    public void Tick()
    {
        averageFrameTime += (Time.UnscaledDelta - frameTimes[frameIndex]) / frameRange;
        frameTimes[frameIndex] = Time.UnscaledDelta;
        frameIndex = (frameIndex + 1) % frameRange;
    }

    public float GetFPS() => 1f / averageFrameTime;

    public override string ToString() => GetFPS().ToString("F0");
}
