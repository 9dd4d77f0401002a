using System.Globalization;
using Ramparts.Engine.Tweens;

namespace DovraDemo;

/// <summary>
/// One item of the prototype board: gold (kind 0), a chest (kind -1) or a cannon (kinds 1 to 5) at a merge
/// level, standing at a slot key. Cannons show their level; gold and chests do not.
/// </summary>
public sealed class CannonControl : Component
{
    const float UpgradeHalf = 0.25f, ChestPulse = 0.1f, ChestPulseScale = 1.25f;

    public SpriteRenderer icon = null!;
    /// <summary>The object holding the level label.</summary>
    public GameObject canvas = null!;
    public SpriteRenderer txtLevel = null!;
    int _p, _x, _y, _id, _lv;

    public int P => _p;
    public int X => _x;
    public int Y => _y;
    public int Id => _id;
    public int Lv => _lv;

    public void SetData(int x, int y, int id, int lv)
    {
        _lv = lv;
        _p = SlotKey.Of(x, y);
        _x = x;
        _y = y;
        _id = id;
        canvas.SetActive(false);
        var icons = SpawnCannonControl.Instance!.iconList;
        switch (id)
        {
            case SpawnCannonControl.ItemIdGold: Look(icons[0]); break;
            case SpawnCannonControl.ItemIdChest: Look(icons[1]); break;
            default:
                Look(icons[lv + 5 * id - 3]);
                canvas.SetActive(true);
                txtLevel.Label = lv.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>A random kind from gold to the fourth cannon kind, at level 1.</summary>
    public void RandomData(int x, int y) =>
        SetData(x, y, Engine.Random.Range(SpawnCannonControl.ItemIdGold, SpawnCannonControl.CannonIdLaser + 1), 1);

    public void SetPos(int p)
    {
        _p = p;
        _x = SlotKey.X(p);
        _y = SlotKey.Y(p);
    }

    /// <summary>Shrinks away, comes back one step up (gold as a chest of the same level, a cannon one level higher) and grows back.</summary>
    public void UpgradeLevel()
    {
        Transform.ScaleTo(0f, UpgradeHalf).OnComplete(() =>
        {
            if (_id == SpawnCannonControl.ItemIdGold) SetData(_x, _y, SpawnCannonControl.ItemIdChest, _lv);
            else SetData(_x, _y, _id, _lv + 1);
            Transform.ScaleTo(1f, UpgradeHalf);
        });
    }

    /// <summary>Draws the held cannon above the others.</summary>
    public void SwapSelected(bool on)
    {
        icon.SortingOrder = on ? 2 : 0;
        txtLevel.SortingOrder = on ? 3 : 1;
    }

    /// <summary>Pulses, shows the opened chest, and asks for a skill.</summary>
    public void OpenChest()
    {
        Engine.Tweens().Sequence(GameObject)
            .Append(new ScaleTween(Transform, new Vector2(ChestPulseScale), ChestPulse))
            .Append(new ScaleTween(Transform, Vector2.One, ChestPulse))
            .AppendCallback(() => Look(SpawnCannonControl.Instance!.iconList[2]))
            .Append(new ScaleTween(Transform, Vector2.One, ChestPulse))
            .AppendCallback(() => PopupSelectSkillInGameControl.Instance!.Show(this));
    }

    void Look(PrototypeIcon look)
    {
        icon.Shape = look.Shape;
        icon.Color = look.Color;
        icon.Size = new Vector2(look.Size, look.Size);
    }
}
