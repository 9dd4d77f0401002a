namespace GameBase;

/// <summary>Analytics parameter names shared by several callers; the parameter is sent under the value's name.</summary>
public enum FirebaseKey
{
    level = 0,
    count = 1,
    index = 2,
    open = 3,
}
