/*
 * Imitates short human cries by gliding between two vowel shapes while the pitch moves, with
 * bursts of noise standing in for consonants. Seeds vary the speaker's pitch, and Hurt lays a Cry
 * over the blow from ImpactSounds.Flesh.
 */
using static Valkor.Content.Sound.Envelope;
using static Valkor.Content.Sound.Speech;

namespace Valkor.Content.Sound;

/// <summary>Grunts and cries.</summary>
internal static class VoiceSounds
{
    private static readonly Vector3[] Open = [Ah, Uh, Oh, Eh];

    public static Wave Cry(int seed, float pitch, float length)
    {
        var wave = new Wave(length + 0.25f, seed);
        pitch *= wave.Between(0.88f, 1.15f);
        var shape = new Envelope(0.025f, length * 0.3f, length * 0.7f);
        // The seed picks the opening vowel by remainder, so 6 gives the third, Oh; a negative seed
        // would index outside the array.
        return wave.Vowel(Open[seed % Open.Length], Uh, new Glide(pitch * 1.25f, pitch * 0.62f, 1.8f), shape, 0.45f)
            .Drive(1.5f)
            .Room(0.4f, 0.15f);
    }

    public static Wave Hurt(int seed) =>
        new Wave(0.42f, seed).Add(ImpactSounds.Flesh(seed, 0.2f)).Add(Cry(seed, 135, 0.2f), 0.7f, 0.03f);

    public static Wave Help(int seed)
    {
        var wave = new Wave(0.9f, seed);
        var pitch = wave.Between(270, 350);
        // The vowel ends at 0.5 seconds and the closing burst comes at 0.54; that small gap makes
        // it read as a final consonant.
        return wave.Noise(1700, Swell(0.06f, 0.06f), 0.2f, focus: 2)
            .Vowel(Eh, Oh, new Glide(pitch * 1.15f, pitch * 0.85f, 2), new Envelope(0.03f, 0.28f, 0.12f), 0.12f, 0.07f)
            .Noise(900, Hit(0.06f), 0.3f, 0.54f)
            .Room(0.5f, 0.22f);
    }

    public static Wave Thanks(int seed)
    {
        var wave = new Wave(0.95f, seed);
        var pitch = wave.Between(230, 290);
        // Both vowels use one drawn pitch so they sound like one speaker: the first rises until
        // 0.31, a burst follows at 0.33, and the second falls from 0.37.
        return wave.Noise(5500, Swell(0.05f, 0.04f), 0.1f)
            .Vowel(Eh, Ee, (pitch * 1.1f, pitch * 1.25f), new Envelope(0.02f, 0.14f, 0.09f), 0.08f, 0.06f)
            .Noise(2400, Hit(0.06f), 0.28f, 0.33f, 2.5f)
            .Vowel(Ee, Oo, (pitch * 1.1f, pitch * 0.75f), new Envelope(0.03f, 0.14f, 0.2f), 0.08f, 0.37f)
            .Room(0.4f, 0.18f);
    }
}
