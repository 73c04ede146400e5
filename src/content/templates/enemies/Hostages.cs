using Valkor.Content.Art;
using Valkor.Content.Sound;

namespace Valkor.Content;

/// <summary>Builds civilians, dormant and facing +z.</summary>
public static class Hostages
{
    /// <summary>Every bullet takes 1, so two strays from an automatic gun are forgiven.</summary>
    private const int HitsToKill = 3;

    private const float RunSpeed = 3.6f;

    /// <summary>Someone who can be held and hurt, and whose death fails the mission.</summary>
    public static Hostage Build(LookKind look, Hostage.HostageIdleId pose)
    {
        var person = Person.Build(look, EnemyAssets.HostageController);
        var hostage = new Hostage { m_IdleAnimationId = pose, m_HelpSFX = Sounds.Help, m_DelayToHeldHostageAnimation = 0.4f };
        var root = Bodies.Walking("Hostage", person, hostage, HitsToKill).Object;
        Bodies.MakeVulnerable(hostage, person);
        hostage.m_MovementSpeed = RunSpeed;
        hostage.BanditPosition = root.Child("Captor's place", FightClips.CaptorPlace).Transform;
        root.Add(new HostageRuntimeSetAssigner { m_Set = HudData.LivingEnemies });
        root.Add(new HostageFleeBehaviour
        {
            m_ThanksSFX = Sounds.Thanks,
            m_MoveToSafetyDelay = 0.6f,
            m_HealthBarUI = Markers.HealthBar(root, Bodies.SignHeight, hostile: false),
        });
        var cry = root.Child("Cry for help", (Bodies.SignHeight - 0.2f) * Vector3.Up);
        cry.Transform.LocalScale = new Vector3(0.5f);
        Markers.Notice(cry, 0, "hud_help", width: 400).m_ShowAtHeld = true;
        return hostage;
    }

    /// <summary>Someone who only belongs to the scene: no bullet or blast touches him.</summary>
    public static SimplefiedHostageBehaviour Bystander(LookKind look, SimplefiedHostageBehaviour.HostageAnimationType pose)
    {
        var body = Bodies.Walking("Bystander", Person.Build(look, EnemyAssets.HostageController), new AICharacter(), HitsToKill);
        body.m_MovementSpeed = RunSpeed;
        return body.Object.Add(new SimplefiedHostageBehaviour { m_HostageAnimationType = pose, m_MoveToSafetyDelay = 0.6f });
    }
}
