namespace Pekatu.Game.Exercises;

/// <summary>How hard an exercise is. Each exercise gives the range its own use; the times are seconds.</summary>
public readonly record struct DifficultyRow(int Buttons, int Min, int Max, int HitsToWin, int ErrorsAllowed, int ShowTime, int AnswerTime);
