using Game.Skill.Structs;

namespace Game.Logic.Behaviour;

/// <summary>A boss gun: armed with its bullet data, it fires volleys, on demand or on its own cooldown.</summary>
public interface IGun
{
    void SetData(SkillRequestSimpleData dataGun);
    void SpamBullet();
    void StartFire();
    void PauseFire();
    void EndFire();
}
