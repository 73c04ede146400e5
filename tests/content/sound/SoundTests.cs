using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndEndsWithoutAClick()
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
            var samples = sound.Clip.Samples;
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.005, 0.3);
            Assert.InRange(samples.Average(), -0.02f, 0.02f);
            if (sound.Loops)
            {
                // The step across the join is no larger than those on either side of it.
                float[] join = [.. samples[^200..], .. samples[..200]];
                var steps = join.Zip(join.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
                var across = steps[199];
                steps.RemoveAt(199);
                Assert.InRange(across, 0, steps.Max() * 1.1f + 0.001f);
            }
            else
            {
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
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
}
