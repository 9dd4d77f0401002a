using Ramparts.Engine;
using Utils;
using VarnLib;

namespace GameBase;

/// <summary>The player: identity, level and play time.</summary>
public sealed class UserInfo : ICheckedRecord<UserInfo>
{
    public long CreatedTime { get; set; }
    public string UserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public int UserLevel { get; set; }
    public int UserExp { get; set; }
    public double MinutePlay { get; set; }
    public bool[] SendEvent { get; set; } = Array.Empty<bool>();

    public UserInfo() => Default();

    /// <summary>Sets every member to its default: made now, this device's id, level 1, no play time, no play-time event sent.</summary>
    public void Default()
    {
        CreatedTime = GameClock.UtcNow.ToUnixTimeMilliseconds();
        UserId = GameEngine.Current.DeviceId;
        UserName = "TolmarGames";
        UserLevel = 1;
        UserExp = 0;
        MinutePlay = 0;
        SendEvent = new bool[5];
    }

    public void CheckAfterRead(UserInfo fresh, RecordCheck check)
    {
        UserId = check.Text(UserId, fresh.UserId, nameof(UserId));
        UserName = check.Text(UserName, fresh.UserName, nameof(UserName));
        SendEvent = check.Array(SendEvent, fresh.SendEvent, nameof(SendEvent));
        CreatedTime = check.Count(CreatedTime, nameof(CreatedTime));
        UserLevel = check.Clamp(UserLevel, 1, int.MaxValue, nameof(UserLevel));
        UserExp = check.Count(UserExp, nameof(UserExp));
        MinutePlay = check.Clamp(MinutePlay, 0, double.MaxValue, nameof(MinutePlay));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
