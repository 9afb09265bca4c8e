namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>The developer accounts whose games the cross promotion can show.</summary>
public enum Developers
{
    /// <summary>The Northwind account.</summary>
    Northwind = 0,
    /// <summary>The Kestrel account.</summary>
    Kestrel = 1,
    /// <summary>The Larchmont account.</summary>
    Larchmont = 2,
    /// <summary>The Quillon account.</summary>
    Quillon = 3,
    /// <summary>The Vantor account.</summary>
    Vantor = 4,
}
