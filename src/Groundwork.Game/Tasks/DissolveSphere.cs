namespace Groundwork.Game.Tasks;

/// <summary>
/// The dissolve look of a patch or object: "_DissolveAmount" 1 is invisible, 0 fully shown. A patch counts as
/// dissolved only at exactly 1, and <see cref="disolve_undisolve"/> keeps it from being counted twice.
/// </summary>
public class DissolveSphere : Behaviour
{
    private const float FadeSeconds = 1.5f;

    /// <summary>The patch has been switched by a task and counts no more.</summary>
    public bool disolve_undisolve;
    /// <summary>This object's own material instance.</summary>
    public Material mat = null!;
    /// <summary>A second object whose material fades in as this one fades out.</summary>
    public MeshRenderer? charcoal;

    /// <inheritdoc />
    public override void Start()
    {
        // Patches are often built from one shared material; each takes its own copy so it fades alone.
        var renderer = Require<MeshRenderer>();
        mat = renderer.material == null ? new Material(Color.white) : new Material(renderer.material);
        renderer.material = mat;
    }

    /// <summary>Fades the object out.</summary>
    public void Dissolve() => Fade(mat, 1f);

    /// <summary>Fades the object in.</summary>
    public void UnDissolve() => Fade(mat, 0f);

    /// <summary>Fades this object out while the charcoal fades in.</summary>
    public void DissolveCharcoal()
    {
        Fade(mat, 1f);
        if (charcoal != null && charcoal.material != null)
            Fade(charcoal.material, 0f);
    }

    /// <summary>True when the object is fully dissolved.</summary>
    public bool CheckMatDissolveValue() => mat.GetFloat(Material.DissolveAmount) == 1f;

    private static void Fade(Material material, float to) => Tweens.MaterialFloat(material, Material.DissolveAmount, to, FadeSeconds);
}
