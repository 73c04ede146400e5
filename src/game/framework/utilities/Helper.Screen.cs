/*
 * Answers questions about the device and its screen, and finds the graphics under a position. The
 * values are read afresh at each call and not kept here. The pointer queries go through
 * UnderFinger, whose list is empty while nothing touches the screen, so they then answer false or
 * null.
 */
namespace Pelkit.Utilities;

// The device, the shape of its screen, and what lies under a finger.
public static partial class Helper
{
    private static Device Device => Platform.Current.Device;

    public static bool IsIOS() => Device.IsIOS;

    public static bool IsAndroid() => Device.IsAndroid;

    public static bool IsStandAlone() => !Device.IsMobile;

    public static bool IsStandAloneOSX() => IsStandAlone() && OperatingSystem.IsMacOS();

    public static bool IsStandAloneWIN() => IsStandAlone() && OperatingSystem.IsWindows();

    public static bool IsStandAloneLinux() => IsStandAlone() && OperatingSystem.IsLinux();

    public static bool IsTouchDevice() => Device.IsTouch;

    public static bool IsMobilePlatform() => Device.IsMobile;

    /// <summary>
    /// Goes by a width of exactly 1125, in the editor as well as on iOS.
    /// </summary>
    public static bool IsIphoneX() => (Device.IsEditor || Device.IsIOS) && Screen.Width == 1125;

    public static bool IsNarrowDisplay() => IsIphoneX() || Screen.Aspect < 0.56f;

    /// <summary>
    /// Dots divided by dots per inch give inches: a height of 1920 at 480 is 4, which counts as
    /// short.
    /// </summary>
    public static bool IsShortDisplay() => Screen.Height / Screen.Dpi < 4.3f;

    public static bool IsBigTablet() => !Device.IsEditor && Screen.Width / Screen.Dpi > 5f;

    public static int GetAndroidSDKLevel() => Device.AndroidSdkLevel;

    /// <summary>Whether anything lies under the place, other than the allowed object and what is inside it.</summary>
    public static bool IsTouchingUIElement(Vector2 pos, SceneObject? allowedObject = null) =>
        UnderFinger(pos).Exists(hit => allowedObject == null || !hit.Transform.IsUnder(allowedObject.Transform));

    /// <summary>
    /// Looks through all the hits, so the object counts even when another graphic lies above it.
    /// </summary>
    public static bool IsTouchingUIElement(SceneObject uiObject, Vector2 pos) =>
        UnderFinger(pos).Exists(hit => hit.Transform.IsUnder(uiObject.Transform));

    /// <summary>
    /// Takes the first hit that has a button on its own object; a label on top of a button is
    /// passed over.
    /// </summary>
    public static SceneObject? TopUIButtonUnderPointer(Vector2 pos) =>
        UnderFinger(pos).Find(hit => hit.Get<Button>() != null)?.Object;

    /// <summary>
    /// Only the X scale is used, so the canvas must be scaled evenly. At a scale of 2, (400, 200)
    /// becomes (200, 100).
    /// </summary>
    public static Vector2 GetScaledUIPosFromScreenPos(Canvas canvas, Vector2 screenPos) =>
        screenPos / canvas.Transform.LocalScale.X;

    /// <summary>Takes the element's position for its bottom right corner.</summary>
    public static Rect RectTransformToScreenSpace(RectTransform rect)
    {
        // A 100 by 40 element at a world scale of 2 and a position of (500, 50) gives X 300, Y 50,
        // width 200 and height 80.
        var size = rect.Size * rect.WorldScale.XY;
        return new Rect(rect.Position.X - size.X, rect.Position.Y, size.X, size.Y);
    }

    private static List<Graphic> UnderFinger(Vector2 pos) => Input.TouchCount > 0 ? HitTest.All(pos) : [];
}
