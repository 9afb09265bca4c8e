/*
 * Finds the test classes of the window and publishing namespaces by reflection and requires each
 * to carry the category trait that its namespace maps to.
 */
using System.Reflection;

namespace Groundwork.Desktop.Tests;

public class TestTierTests
{
    private static readonly Dictionary<string, string> TierOfFolder = new()
    {
        ["Groundwork.Desktop.Tests.Window"] = TestTiers.Window,
        ["Groundwork.Desktop.Tests.Publishing"] = TestTiers.Publish,
    };

    // The headless run stays fast only while every test that starts the executable is filtered out of it by its tier.
    [Fact]
    public void EveryTestClassThatRunsTheExecutableCarriesItsTier()
    {
        // TheoryAttribute derives from FactAttribute, so classes holding only theories are found
        // as well. The namespace must match a key exactly.
        var classes = typeof(TestTierTests).Assembly.GetTypes()
            .Where(t => t.Namespace != null && TierOfFolder.ContainsKey(t.Namespace))
            .Where(t => t.GetMethods().Any(m => m.GetCustomAttribute<FactAttribute>() != null))
            .ToList();

        // Assert.All passes on an empty list, so a renamed namespace would otherwise go unnoticed.
        Assert.NotEmpty(classes);
        Assert.All(classes, t => Assert.Contains((TestTiers.Category, TierOfFolder[t.Namespace!]), Traits(t)));
    }

    private static IEnumerable<(string, string)> Traits(Type type) =>
        type.GetCustomAttributesData()
            .Where(a => a.AttributeType == typeof(TraitAttribute))
            .Select(a => ((string)a.ConstructorArguments[0].Value!, (string)a.ConstructorArguments[1].Value!));
}
