using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>The close-up's watch lets off one who died where he stood in another only for a moment after he still lived.</summary>
public sealed class StoodInEachOtherTests
{
    private const float Grace = 0.25f;
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(1f, 2f, Grace)] // Died standing in a body, and stays in it: let off for the grace only.
    [InlineData(0f, 2f, 0f)] // Both were dead when first seen in each other: never let off.
    [InlineData(0.5f, 0.1f, 0.1f)] // Falls out of him within the grace.
    public void OnlyFramesWithOneOfThemAliveLengthenTheLetOff(float aliveFor, float deadFor, float letOffDead)
    {
        var stoodIn = new StoodInEachOther<string>(Grace);
        var (now, aliveStanding, deadStanding) = (0f, 0, 0);
        for (; now < aliveFor; now += Frame)
        {
            aliveStanding += stoodIn.IsStanding("victim", "body", isEitherAlive: true, now) ? 1 : 0;
        }

        for (var end = now + deadFor; now < end; now += Frame)
        {
            deadStanding += stoodIn.IsStanding("victim", "body", isEitherAlive: false, now) ? 1 : 0;
        }

        Assert.Equal(MathF.Round(aliveFor / Frame), aliveStanding, 1f);
        Assert.Equal(MathF.Round(letOffDead / Frame), deadStanding, 1f);
    }

    [Fact]
    public void EachPairHasItsOwnLetOff()
    {
        var stoodIn = new StoodInEachOther<string>(Grace);
        Assert.True(stoodIn.IsStanding("victim", "body", isEitherAlive: true, 0f));
        Assert.True(stoodIn.IsStanding("victim", "body", isEitherAlive: false, 0.1f));
        Assert.False(stoodIn.IsStanding("victim", "other", isEitherAlive: false, 0.1f));
        Assert.False(stoodIn.IsStanding("victim", "body", isEitherAlive: false, 0.3f));
    }
}
