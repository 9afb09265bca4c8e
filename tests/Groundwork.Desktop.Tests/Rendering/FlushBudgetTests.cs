/*
 * Checks a running triangle count that reports true once SliceTriangles have been issued, by small
 * steps or one oversized batch, and then starts from zero, as it does after Reset.
 */
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class FlushBudgetTests
{
    [Fact]
    public void ASliceEndsOnceItsTrianglesAreIssuedAndTheNextStartsEmpty()
    {
        var budget = new FlushBudget();

        Assert.False(budget.Issued(FlushBudget.SliceTriangles - 1));
        Assert.True(budget.Issued(1));
        Assert.False(budget.Issued(FlushBudget.SliceTriangles - 1));
        budget.Reset();
        Assert.False(budget.Issued(FlushBudget.SliceTriangles - 1));
        Assert.True(budget.Issued(FlushBudget.SliceTriangles * 3));
    }
}
