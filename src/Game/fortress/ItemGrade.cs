namespace BaseGame;

/// <summary>Grades of walls and trail rolls, from the lowest.</summary>
public enum ItemGrade
{
    F = 0,
    E = 1,
    D = 2,
    C = 3,
    B = 4,
    A = 5,
    S = 6,
    SS = 7,
}
