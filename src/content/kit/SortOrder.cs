namespace Valkor.Content;

/// <summary>The layers of screen canvases, from the back. A screen may sit a few steps above its layer.</summary>
public static class SortOrder
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Tab = 100;
    public const int Bars = 200;
    public const int Screen = 300;
    public const int Popup = 400;
    public const int Chest = 500;
    public const int FlyingCards = 650;
    public const int Banner = 750;
    public const int Loading = 800;
    public const int Dialog = 850;
    public const int Blocker = 900;
    public const int Advert = 950;
    public const int Debug = 1000;
}
