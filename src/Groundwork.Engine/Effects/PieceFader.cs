using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Effects;

/// <summary>Fades the materials of an explosion's pieces to transparent after a delay, then destroys the pieces.</summary>
internal sealed class PieceFader : Behaviour
{
    private readonly List<float> startAlphas = new();
    private float age;

    public readonly List<Material> materials = new();
    public float fadeDelay;
    public float fadeTime;

    public override void Start()
    {
        foreach (var m in materials) startAlphas.Add(m.color.a);
    }

    public override void Update()
    {
        age += Time.deltaTime;
        var left = fadeTime <= 0f ? 0f : 1f - Mathf.Clamp01((age - fadeDelay) / fadeTime);
        for (var i = 0; i < materials.Count; i++) materials[i].color = materials[i].color.WithAlpha(startAlphas[i] * left);
        if (age >= fadeDelay + fadeTime) Destroy(gameObject);
    }
}
