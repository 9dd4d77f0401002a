namespace GameBase;

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed class AdError
{
    public AdError(int code, string message)
    {
        Code = code;
        Message = message;
    }

    public int Code { get; }
    public string Message { get; }

    public override string ToString() => $"{Code}: {Message}";
}
