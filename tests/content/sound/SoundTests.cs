using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void EverySoundIsHeardUnclippedAndEndsOrLoopsWithoutAClick()
    {
        Sounds.Register();
        var gunClips = typeof(GunSounds).GetProperties();
        (AudioClip Clip, bool Loops)[] sounds =
        [
            .. Audio.Groups.SelectMany(group => group.Variations.Select(clip => (clip, group.Loops))),
            .. Enum.GetValues<GunKind>()
                .SelectMany(_ => gunClips, (kind, clip) => ((AudioClip)clip.GetValue(GunSounds.Of(kind))!, false)),
            (Music.Menu, true), (Music.PreCombat, true), (Music.Combat, true),
        ];

        Assert.All(sounds, sound =>
        {
            var (name, samples) = (sound.Clip.Name, sound.Clip.Samples);
            var peak = samples.Max(Math.Abs);

            // Heard: a peak and a body, around the middle.
            Assert.InRange(peak, 0.05f, 0.95f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.005, 0.3);
            Assert.InRange(samples.Average(), -0.02f, 0.02f);

            // Not clipped: a hard limit leaves the wave flat along its peak.
            var flat = 0;
            for (var (i, run) = (0, 0); i < samples.Length; i++)
            {
                run = Math.Abs(samples[i]) >= peak ? run + 1 : 0;
                flat = Math.Max(flat, run);
            }

            Assert.True(flat < 3, $"{name} is flat along its peak for {flat} samples.");
            if (sound.Loops)
            {
                // Across the join, neither the step from one sample to the next nor its change stands out from those near
                // it: a jump in level or in slope is heard as a click at every turn.
                float[] join = [.. samples[^200..], .. samples[..200]];
                var steps = Differences(join);
                AssertSmooth(name, "step", steps, [199]);
                AssertSmooth(name, "bend", Differences(steps), [198, 199]);
            }
            else
            {
                Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.01f, $"{name} starts or ends with a click.");
            }
        });
    }

    [Fact]
    public void EveryNameHasItsGroup()
    {
        Sounds.Register();
        var names = typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.Equal(names.Order(), Audio.Groups.Select(group => group.Name).Order());
    }

    private static float[] Differences(float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

    private static void AssertSmooth(string name, string what, float[] changes, int[] across)
    {
        var near = changes.Where((_, i) => !across.Contains(i)).Max(Math.Abs);
        var most = across.Max(i => Math.Abs(changes[i]));
        Assert.True(most <= near * 1.1f + 0.001f, $"{name} loops with a {what} of {most} against at most {near} near the join.");
    }
}
