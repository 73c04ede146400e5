/*
 * Carries component values from a finished character over to a dormant rig, pairing limbs, plates
 * and the gun by name and alert sources by type. MatchAll copies the root's components first, then
 * the hit boxes, and goes on to senses, armour and gun only for a Bandit. Copies run through
 * ComponentCopier with the original as source root, so references into the original are not
 * carried over. MatchActiveStates is a separate step that MatchAll does not call.
 */
namespace Valkor;

/// <summary>Makes a dormant rig behave like a finished character: its components, hit boxes, senses, armour and gun.</summary>
public sealed class CopyAiCharacter(SceneObject original, SceneObject destination)
{
    public void MatchAll()
    {
        CopyAll(original, destination);
        // A limb that also carries Armor is left to MatchArmor.
        foreach (var limb in original.GetAllInChildren<DamageReceiver>().Where(limb => limb.Get<Armor>() == null))
        {
            MatchHitBox(limb);
        }

        // Must follow CopyAll, which adds the Bandit to the destination if the original's root has
        // one.
        if (destination.Get<Bandit>() != null)
        {
            MatchAlertSources();
            MatchArmor();
            MatchGun();
        }
    }

    public void CopySingleComponent(Component component, SceneObject target) =>
        ComponentCopier.Copy(component, target, original.Transform);

    /// <summary>Switches every object of the rig on or off like the original's object of the same name.</summary>
    public void MatchActiveStates()
    {
        foreach (var part in destination.Transform.SelfAndDescendants())
        {
            if (original.Transform.Find(part.Name) is { } match)
            {
                part.Object.SetActive(match.Object.ActiveSelf);
            }
        }
    }

    private void CopyAll(SceneObject from, SceneObject to)
    {
        // A rig's own collider fits the rig.
        foreach (var component in from.Components
            .Where(part => part is not Transform && !(part is Collider && to.Get<Collider>() != null)))
        {
            CopySingleComponent(component, to);
        }
    }

    private void MatchHitBox(DamageReceiver limb)
    {
        var bone = destination.Transform.Find(limb.Name);
        if (bone?.Get<DamageReceiver>() == null)
        {
            var missing = bone == null ? "No Bone Transform is found on: " : "No Damage Receiver is found on: ";
            Log.Error($"{missing}{limb.Name} -> Target: Destination");
            return;
        }

        CopySingleComponent(limb, bone.Object);
    }

    private void MatchAlertSources()
    {
        // Each match leaves this list, so two sources of one type take two different objects.
        // Inactive ones are included so that they can be paired and switched on.
        var unpaired = destination.GetAllInChildren<AlertSource>(includeInactive: true);
        var holder = unpaired.FirstOrDefault()?.Transform.Parent ?? destination.Transform;
        foreach (var source in original.GetAllInChildren<AlertSource>())
        {
            if (unpaired.Find(source.GetType().IsInstanceOfType) is { } match)
            {
                unpaired.Remove(match);
                CopyAll(source.Object, match.Object);
                match.Object.SetActive(true);
            }
            else
            {
                source.Instantiate(holder);
            }
        }

        unpaired.ForEach(source => source.Object.SetActive(false));
    }

    private void MatchArmor()
    {
        foreach (var plate in original.GetAllInChildren<Armor>())
        {
            if (destination.Transform.Find(plate.Name) is { } match)
            {
                CopyAll(plate.Object, match.Object);
                match.Object.SetActive(true);
            }
        }
    }

    private void MatchGun()
    {
        // Only the first gun found on each side is compared; under another name the rig's gun
        // keeps its own values.
        if (original.GetInChildren<GunWeapon>() is { } gun && destination.GetInChildren<GunWeapon>() is { } match
            && gun.Name == match.Name)
        {
            CopyAll(gun.Object, match.Object);
        }
    }
}
