using Ramparts.Engine;
using Ramparts.Engine.UI;

namespace GameBase;

/// <summary>A pooled damage-number text; <see cref="release"/> hides it and gives it back to its stack.</summary>
public sealed class DamageNumber : Component
{
    public Text text = null!;
    public Action release = null!;
}
