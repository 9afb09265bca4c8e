/*
 * Checks a component that runs lists of listeners when it is enabled, entered, left or hit by
 * particles. BuildTrigger gives each of the four lists two listeners that write a name and a
 * number into the shared fired list, so both the choice of list and the order within it can be
 * read from there. Enabling during the build already writes entries, which is why later tests
 * clear the list before acting.
 */
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class EventTriggererTests : SceneTestBase
{
    private EventTriggerer trigger = null!;
    private readonly List<string> fired = new();

    private void BuildTrigger(bool compareRoot = false, bool avoidMultiple = false) => BuildAndStart(() =>
    {
        trigger = With<EventTriggerer>("Trigger");
        trigger.TagToCompare = "Player";
        trigger.CompareRootTag = compareRoot;
        trigger.avoidMultipleCalls = avoidMultiple;
        // Listeners are attached inside the build callback because the first enable fires as part
        // of the build; added later, they would miss it.
        foreach (var (list, name) in new[] { (trigger.onEnableEvent, "enable"), (trigger.onTriggerEnter, "enter"), (trigger.onTriggerExit, "exit"), (trigger.onParticleCollision, "particles") })
        {
            list.AddPersistent(() => fired.Add(name + " 1"));
            list.AddPersistent(() => fired.Add(name + " 2"));
        }
    });

    /// <summary>
    /// Gives the part and its root separate tags, so a test can tell which of the two was compared.
    /// </summary>
    private static GameObject Tagged(string ownTag, string rootTag) => Obj("Part", Obj("Root", tag: rootTag), tag: ownTag);

    [Fact]
    public void EveryEnableFiresTheEnableListInOrder()
    {
        BuildTrigger();
        Assert.Equal(new[] { "enable 1", "enable 2" }, fired);

        trigger.gameObject.SetActive(false);
        trigger.gameObject.SetActive(true);

        Assert.Equal(new[] { "enable 1", "enable 2", "enable 1", "enable 2" }, fired);
    }

    [Theory]
    [InlineData(false, "Player", "Untagged", true)]
    [InlineData(false, "Untagged", "Player", false)]
    [InlineData(true, "Untagged", "Player", true)]
    [InlineData(true, "Player", "Untagged", false)]
    public void EntryAndExitFireForTheComparedTag(bool compareRoot, string ownTag, string rootTag, bool fires)
    {
        BuildTrigger(compareRoot);
        fired.Clear();
        var other = Tagged(ownTag, rootTag).AddComponent<BoxCollider>();

        trigger.OnTriggerEnter(other);
        trigger.OnTriggerExit(other);
        // Entering a second time must fire again: entry has no once-only limit.
        trigger.OnTriggerEnter(other);

        Assert.Equal(fires ? new[] { "enter 1", "enter 2", "exit 1", "exit 2", "enter 1", "enter 2" } : Array.Empty<string>(), fired);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void ParticleHitsFireOnceOnlyWhenMultipleCallsAreAvoided(bool avoidMultiple, int times)
    {
        BuildTrigger(avoidMultiple: avoidMultiple);
        fired.Clear();
        var stranger = Tagged("Untagged", "Untagged");
        var player = Tagged("Player", "Untagged");

        trigger.OnParticleCollision(stranger);
        // A hit by something with another tag must not set the flag, or it would use up the single
        // permitted call.
        Assert.False(trigger.isParticleCollided);
        for (var i = 0; i < 3; i++) trigger.OnParticleCollision(player);

        // Two listeners run per firing, so three hits give 6 entries, or 2 when repeats are
        // avoided.
        Assert.Equal(times * 2, fired.Count(f => f.StartsWith("particles")));
        Assert.True(trigger.isParticleCollided);
        trigger.OnTriggerEnter(player.AddComponent<BoxCollider>());
        trigger.OnTriggerEnter(player.Require<BoxCollider>());
        // Two entries times two listeners make 4 in both rows, so avoiding multiple calls does not
        // affect entry even after the particle flag is set.
        Assert.Equal(4, fired.Count(f => f.StartsWith("enter")));
    }
}
