namespace Valkor.Tests;

public sealed class ButtonPopTests : UiTest
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void APressSpringsBackButASecondOneLeavesAButtonThatShrinksAwayGone(bool shrinksAway, float endScale)
    {
        var button = Put(Root, new Button());
        var pop = button.Object.Add(new ButtonClickPop
        {
            m_RootRect = button.RectTransform,
            m_Button = button,
            m_ButtonPopData = new ButtonClickPopData { ClickScale = 0.93f },
        });
        var finger = new PointerEvent();
        pop.OnPointerDown(finger);
        Step(3);
        pop.OnPointerUp(finger);
        if (shrinksAway)
        {
            button.Transform.TweenScale(0f, 0.2f).Eased(Ease.OutSine);
        }

        // The second press of a quick double press comes while the screen scales the button away, and lasts beyond that.
        Step(2);
        pop.OnPointerDown(finger);
        Step(10);
        pop.OnPointerUp(finger);
        Step(30);

        AssertNear(new Vector3(endScale), button.Transform.LocalScale, 0.001f);
    }
}
