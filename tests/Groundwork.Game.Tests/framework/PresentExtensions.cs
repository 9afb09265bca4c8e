using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Groundwork.Game.Tests;

/// <summary>For a reference a test expects to be there: fails the test, naming the expression, instead of a null further on.</summary>
internal static class PresentExtensions
{
    /// <summary>The value, asserted not to be null.</summary>
    public static T Present<T>([NotNull] this T? value, [CallerArgumentExpression(nameof(value))] string expression = "") where T : class
    {
        Assert.True(value != null, $"{expression} is null");
        return value;
    }
}
