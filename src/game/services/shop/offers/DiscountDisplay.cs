namespace Valkor;

/// <summary>What every screen that shows a discount does with it.</summary>
public static class DiscountDisplay
{
    /// <summary>Brings the window up to date, and tells whether it is open.</summary>
    public static bool Begin(this DiscountData discount)
    {
        discount.Init();
        return discount.HasDiscountNow();
    }

    /// <summary>
    /// Shows the time left of an open window; true when the window has opened or closed since it was last seen.
    /// </summary>
    public static bool CountDown(this DiscountData discount, Label timer, bool wasOpen)
    {
        var isOpen = discount.HasDiscountNow();
        if (isOpen)
        {
            timer.Text = discount.GetRemainingTime();
        }

        return isOpen != wasOpen;
    }
}
