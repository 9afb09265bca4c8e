using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Effects;

/// <summary>Fades the materials of an explosion's pieces to transparent after a delay, then destroys the pieces.</summary>
internal sealed class PieceFader : Behaviour
{
    private readonly List<float> startAlphas = new();
    private float age;

    /// <summary>The pieces' materials, one per exploded mesh.</summary>
    public readonly List<Material> materials = new();

    /// <summary>Seconds before the fade starts.</summary>
    public float fadeDelay;

    /// <summary>Seconds of the fade.</summary>
    public float fadeTime;

    /// <inheritdoc />
    public override void Start()
    {
        foreach (var m in materials) startAlphas.Add(m.color.a);
    }

    /// <inheritdoc />
    public override void Update()
    {
        age += Time.deltaTime;
        var left = fadeTime <= 0f ? 0f : 1f - Mathf.Clamp01((age - fadeDelay) / fadeTime);
        for (var i = 0; i < materials.Count; i++) materials[i].color = materials[i].color.WithAlpha(startAlphas[i] * left);
        if (age >= fadeDelay + fadeTime) Destroy(gameObject);
    }
}
