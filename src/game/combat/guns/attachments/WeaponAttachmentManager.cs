/*
 * Turns a list of attachments into the parts that a gun's model shows. WhenCreated picks the
 * magazine and takes the first list from the weapon's data; SetAttachments takes later lists and
 * also paints the skin. Both go through ChooseParts, which switches the candidates in each array
 * on or off and stores the worn ones for the getters to return.
 */
namespace Vesko.Gunframe;

/// <summary>A gun's model carries every attachment that it takes; this shows the equipped ones and paints the skin.</summary>
public sealed class WeaponAttachmentManager : WeaponAttachmentManagerBehaviour
{
    public bool scopeDefaultShow = true;
    public ScopeBehaviour scopeDefaultBehaviour = null!;
    /// <summary>
    /// Leaves out the default sight, which ChooseParts shows or hides by a rule of its own.
    /// </summary>
    public ScopeBehaviour[] scopeArray = [];
    public MuzzleBehaviour[] muzzleArray = []; // The first is worn when no other is.
    public LaserBehaviour[] laserArray = [];
    public GripBehaviour[] gripArray = [];
    public Magazine[] magazineArray = [];
    public int magazineIndex;
    public bool magazineIndexRandom = true;
    public List<RendererReference> m_GunRenderers = []; // What a skin covers.

    private ScopeBehaviour? _scopeBehaviour;
    private MuzzleBehaviour? _muzzleBehaviour;
    private LaserBehaviour? _laserBehaviour;
    private GripBehaviour? _gripBehaviour;
    private MagazineBehaviour? _magazineBehaviour;

    public bool IsCurrentScopeDefault => _scopeBehaviour == scopeDefaultBehaviour;

    public override ScopeBehaviour? GetEquippedScope() => _scopeBehaviour;

    public override ScopeBehaviour? GetEquippedScopeDefault() => scopeDefaultBehaviour;

    public override MagazineBehaviour? GetEquippedMagazine() => _magazineBehaviour;

    public override MuzzleBehaviour? GetEquippedMuzzle() => _muzzleBehaviour;

    public override LaserBehaviour? GetEquippedLaser() => _laserBehaviour;

    public override GripBehaviour? GetEquippedGrip() => _gripBehaviour;

    /// <summary>A list without a skin leaves the last one on.</summary>
    public override void SetAttachments(List<AttachmentData> attachments)
    {
        // Comes before the check for a skin, so that a list without one still changes the parts.
        ChooseParts(attachments);
        if (attachments.OfType<AttachmentSkinData>().FirstOrDefault() is not { } skin)
        {
            return;
        }

        // Only the listed slots are painted: a renderer with slots 0 and 2 listed keeps its
        // material in slot 1 as it was.
        foreach (var material in m_GunRenderers.SelectMany(
            part => part.m_MaterialIndex.Select(slot => part.m_Renderer.OwnMaterials[slot])))
        {
            material?.Properties.Set(MaterialProperty.SkinMap, skin.SkinTexture);
            material?.Properties.Set(MaterialProperty.SkinOverlay, skin.SkinOverlay);
            material?.Properties.Set(MaterialProperty.GoldOverlay, skin.GoldOverlay);
        }
    }

    /// <summary>Lists the parts below it as the candidates.</summary>
    public void GetAll()
    {
        // Inactive parts must be counted, since the ones not worn are switched off.
        scopeArray =
            [.. this.GetAllInChildren<ScopeBehaviour>(includeInactive: true).Where(scope => scope != scopeDefaultBehaviour)];
        muzzleArray = [.. this.GetAllInChildren<MuzzleBehaviour>(includeInactive: true)];
        laserArray = [.. this.GetAllInChildren<LaserBehaviour>(includeInactive: true)];
        gripArray = [.. this.GetAllInChildren<GripBehaviour>(includeInactive: true)];
        magazineArray = [.. this.GetAllInChildren<Magazine>(includeInactive: true)];
    }

    protected override void WhenCreated()
    {
        var index = magazineIndexRandom ? Rng.Shared.Range(0, magazineArray.Length) : magazineIndex;
        // An index outside the array, such as 3 among three magazines, gives null, and then every
        // magazine is hidden. Later lists do not alter this choice.
        _magazineBehaviour = ShowOnly(magazineArray, magazineArray.ElementAtOrDefault(index));
        // Only the parts are chosen here; a skin is painted by SetAttachments alone.
        ChooseParts(this.Require<WeaponBehaviour>().WeaponData.GetEquipedAttachmentData());
    }

    private static T? ShowOnly<T>(T[] candidates, T? chosen)
        where T : AttachmentBehaviour
    {
        // With null chosen, every candidate is switched off.
        Array.ForEach(candidates, part => part.Object.SetActive(part == chosen));
        return chosen;
    }

    private void ChooseParts(List<AttachmentData> attachments)
    {
        // When no sight in the array matches, all of them are hidden and the default one counts as
        // worn.
        _scopeBehaviour = ShowOnly(scopeArray, Wanted(scopeArray, AttachmentType.Scope)) ?? scopeDefaultBehaviour;
        // Must follow the line above, because IsCurrentScopeDefault reads the sight just stored.
        // With scopeDefaultShow off, the default sight still supplies its aiming values but is not
        // seen.
        scopeDefaultBehaviour.Object.SetActive(IsCurrentScopeDefault && scopeDefaultShow);
        // Falls back to the first muzzle, so this is null only when the array is empty. A grip or
        // a laser may well be null.
        _muzzleBehaviour = ShowOnly(muzzleArray, Wanted(muzzleArray, AttachmentType.Muzzle) ?? muzzleArray.FirstOrDefault());
        _gripBehaviour = ShowOnly(gripArray, Wanted(gripArray, AttachmentType.Grip));
        _laserBehaviour = ShowOnly(laserArray, Wanted(laserArray, AttachmentType.Laser));

        // Only the first attachment of a type counts. If no part carries its data the result is
        // null, even when a second attachment of that type would match. A part whose
        // AttachmentData is null is never matched.
        T? Wanted<T>(T[] candidates, AttachmentType type)
            where T : AttachmentBehaviour =>
            attachments.Find(attachment => attachment.Type == type) is { } wanted
                ? Array.Find(candidates, part => part.AttachmentData == wanted)
                : null;
    }

    /// <summary>A renderer, and those of its material slots that take a skin.</summary>
    public sealed class RendererReference
    {
        public Renderer m_Renderer = null!;
        public List<int> m_MaterialIndex = [];
    }
}
