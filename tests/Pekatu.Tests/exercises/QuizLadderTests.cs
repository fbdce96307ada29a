/*
 * Plays all twenty rows of the difficulty tables for each operation, with a bot that answers from
 * what is drawn. Each round compares the number of buttons, the hits needed, the pencils, the
 * stored level and the collectible with the row expected for that level. The seed and the screen
 * size change with the row.
 */
using Pekatu.Game.Exercises;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

/// <summary>A question that shows one thing and expects another costs the bot a pencil.</summary>
public class QuizLadderTests
{
    [Theory]
    [MemberData(nameof(Quiz.Each), MemberType = typeof(Quiz))]
    public void WhatIsDrawnWinsEveryRowWithoutAnError(OperationType operation)
    {
        for (var row = 1; row <= 20; row++)
        {
            // Level row * 2 is the upper of the two levels that use a row, so row 6 is played at
            // level 12.
            var bot = Quiz.Play(operation, level: row * 2, seed: row, ScreenSize.All[row % ScreenSize.All.Count]);
            using var game = bot.Game;
            bot.AwaitQuestion();
            var expected = Scene.Find<DifficultyTable>()!.Rows[row - 1];
            // The race of Identify takes four hits whatever its row says.
            var hits = operation == OperationType.Identify ? 4 : expected.HitsToWin;
            Assert.Equal(expected.Buttons, bot.Choices.Length);

            bot.Win();
            Assert.Equal((hits, 3, row * 2 + 2), (bot.RightAnswers, Quiz.Pencils, GetMathLevel(operation)));
            Assert.Equal((hits, hits), Quiz.Statistics);
            // From level 12 on, addition unlocks the collectible of AddNumbers, and AddNumbers
            // unlocks that of Add at any level; the others unlock their own. Addition in row 5, at
            // level 10, still earns its own.
            var prize = operation == OperationType.Add && row * 2 > 11 ? OperationType.AddNumbers
                : operation == OperationType.AddNumbers ? OperationType.Add
                : operation;
            Assert.True(GetCollectibleUnlocked((int)prize + 1));
        }
    }
}
