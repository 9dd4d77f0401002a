namespace GameBase;

/// <summary>The global battle state; effects, skills and boss behaviours act only while Playing.</summary>
public enum GamePlayState { Loading = 0, Ready = 1, Playing = 2, Pause = 3, EndGame = 4, BossComming = 5 }
