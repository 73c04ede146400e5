namespace Valkor;

/// <summary>Drives the full-screen blood, which hits raise and which fades by itself.</summary>
public sealed class BleedBehavior : Component
{
    public float minAlpha;
    public float maxAlpha = 1f;
    public bool autoFadeOut = true;
    public float autoFadeOutAbsReduc = 0.05f; // The amount lost per second.
    public float autoFadeOutRelReduc = 0.5f; // The share lost per second.
    public float updateSpeed = 20f;
    public Material m_DamageHudMaterialBackup = null!;

    private Material _damageHUDMaterial = null!;
    private float _prevBloodAmount;

    public static float BloodAmount { get; set; }

    /// <summary>The floor, while the player's health is critical.</summary>
    public static float minBloodAmount { get; set; }

    public static void ResetMaterial(Material material)
    {
        material.Properties.Set(MaterialProperty.BlendAmount, 0f);
        material.Properties.Set(MaterialProperty.Distortion, 0.2f);
    }

    protected override void WhenCreated() =>
        _damageHUDMaterial = DamageHudController.Instance?.DamageHudMaterial ?? m_DamageHudMaterialBackup;

    protected override void EachFrame()
    {
        if (autoFadeOut && BloodAmount > 0f)
        {
            BloodAmount -= autoFadeOutAbsReduc * Time.Delta;
            BloodAmount = MathF.Max(BloodAmount * MathF.Pow(1f - autoFadeOutRelReduc, Time.Delta), 0f);
        }

        // The close-up of the last kill is not the player's view, and shows no blood.
        if (KillCamController.IsShowing)
        {
            _prevBloodAmount = 0f;
            _damageHUDMaterial.Properties.Set(MaterialProperty.BlendAmount, 0f);
            return;
        }

        var target = Maths.Clamp01(Maths.Lerp(minAlpha, maxAlpha, Maths.Lerp(minBloodAmount, 1f, BloodAmount)));
        _prevBloodAmount = Maths.Lerp(_prevBloodAmount, target, updateSpeed * Time.Delta);
        _damageHUDMaterial.Properties.Set(MaterialProperty.BlendAmount, _prevBloodAmount);
    }

    protected override void WhenDestroyed() => _damageHUDMaterial.Properties.Set(MaterialProperty.BlendAmount, 0f);
}
