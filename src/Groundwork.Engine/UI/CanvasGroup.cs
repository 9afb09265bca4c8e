using Groundwork.Engine.Core;

namespace Groundwork.Engine.UI;

/// <summary>Fades a UI subtree and controls whether it takes pointer input; groups on ancestors combine.</summary>
public sealed class CanvasGroup : Behaviour
{
    /// <summary>Opacity multiplied into every graphic below.</summary>
    public float alpha = 1f;

    /// <summary>False: buttons and widgets below ignore the pointer (they still block it).</summary>
    public bool interactable = true;

    /// <summary>False: graphics below are invisible to the pointer.</summary>
    public bool blocksRaycasts = true;

    /// <summary>The product of the alphas of the enabled groups on the object and its ancestors.</summary>
    public static float AlphaAt(Transform node)
    {
        var a = 1f;
        for (var t = node; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled) a *= Math.Clamp(group.alpha, 0f, 1f);
        }
        return a;
    }

    /// <summary>True unless an enabled group on the object or an ancestor stops pointer hits.</summary>
    public static bool AllowsRaycasts(Transform node) => AllGroups(node, static g => g.blocksRaycasts);

    /// <summary>True unless an enabled group on the object or an ancestor is not interactable.</summary>
    public static bool AllowsInteraction(Transform node) => AllGroups(node, static g => g.interactable);

    private static bool AllGroups(Transform node, Func<CanvasGroup, bool> test)
    {
        for (var t = node; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled && !test(group)) return false;
        }
        return true;
    }
}
