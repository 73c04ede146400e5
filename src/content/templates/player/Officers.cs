/*
 * Gives each skin its catalogue id and builds its model. Build joins a person, the pistol animator
 * and a left-hand IK target under one root, while the animator controllers are cached by hold, so
 * that the skins share them. EquippedLook finds the worn skin by comparing against the same id
 * text.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>The player's third-person models, one for each skin.</summary>
public static class Officers
{
    private const float PoseShare = 0.9f;

    private static readonly Dictionary<Hold, AnimatorController> Controllers = [];

    /// <summary>
    /// The range ends at BrickGold, so a kind valued above it is neither registered nor found as
    /// the worn skin.
    /// </summary>
    public static IEnumerable<LookKind> Looks => Enum.GetValues<LookKind>().Where(look => look <= LookKind.BrickGold);

    /// <summary>The skin that the player wears now.</summary>
    public static LookKind EquippedLook =>
        Looks.FirstOrDefault(
            look => IdOf(look) == PlayerManager.Instance?.CurrenlyEquippedCharacter.CurrenlyEquippedSkin.RefObj.Id);

    public static string IdOf(LookKind look) => $"skins/{look}";

    /// <summary>
    /// A hold asked for the first time is built and stored; later calls return that stored
    /// controller.
    /// </summary>
    public static AnimatorController Controller(Hold hold) =>
        Controllers.GetValueOrDefault(hold) ?? (Controllers[hold] = OfficerAnimator.Build(
            hold,
            posing: state => state.With<WaitForLoadingScreen>().With(() => new PoseComplete { m_CompletePercentage = PoseShare }),
            turning: state => state.With<TurnAroundComplete>()));

    public static Template Build(LookKind look)
    {
        var root = new SceneObject(look.ToString());
        var person = Person.Build(look, Controller(Hold.Pistol));
        var (leftHand, constraint) = person.AddLeftHandIk();
        root.Add(new PlayerModel
        {
            Mesh = root.Adopt(person.Root),
            EnemyShootArea = person[Bone.Spine1].Object.Child("Shoot Area"),
            Animator = person.Animator,
            GunHolder = person.GunSocket,
            LeftHandIKTarget = leftHand,
            LeftHandIKConstraint = constraint,
        });
        return new Template(root);
    }
}
