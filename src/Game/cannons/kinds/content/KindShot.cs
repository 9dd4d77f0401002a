namespace GameBase;

/// <summary>The kinds of projectile template a kind class fires.</summary>
public enum KindShot
{
    /// <summary>Flies straight along its fire point.</summary>
    Straight,
    /// <summary>An area placed on a landing point.</summary>
    Landing,
    /// <summary>An instant beam to its target.</summary>
    Beam,
    /// <summary>An area held at the fire point, moving with the barrel.</summary>
    Attached,
}
