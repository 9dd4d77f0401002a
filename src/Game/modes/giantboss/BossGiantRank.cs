namespace BaseGame;

/// <summary>A league's number, name and badge (a sprite of the art file).</summary>
public sealed class BossGiantRank
{
    public readonly int id;
    public readonly string name;
    public readonly string icon;

    public BossGiantRank(int id, string name, string icon)
    {
        this.id = id;
        this.name = name;
        this.icon = icon;
    }
}
