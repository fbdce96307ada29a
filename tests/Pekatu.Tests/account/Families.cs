/*
 * Builds, times and predicts the stored progress that account tests compare. Weeks fills both
 * slots through the static DataManager and hands its player back, so that calls chain. Stamp reads
 * the time of the last saved status, and WaitPast runs the game until its clock is beyond such a
 * time. OnTop and Rolled touch no stored state: they work out expected snapshots from given ones,
 * to be held against real ones, for which Json gives a text form.
 */
using System.Globalization;
using Pekatu.Game.Account;
using Pekatu.Game.Core;

namespace Pekatu.Tests.Account;

/// <summary>Two children's progress as the account tests make it, read it and reckon what it should become.</summary>
internal static class Families
{
    /// <summary>
    /// Needs a status that has been saved already: with none to load, or a stamp that is no whole
    /// number, it throws.
    /// </summary>
    public static long Stamp() => long.Parse(OVUserProgressStatus.Load()!.lastTimeStamp, CultureInfo.InvariantCulture);

    /// <summary>
    /// An equal time is not enough: the clock must read strictly more than the stamp. Text that
    /// does not parse counts as not there yet, so the wait goes on.
    /// </summary>
    public static Player WaitPast(Player game, long stamp) =>
        game.WaitUntil(() => long.TryParse(TimeManager.GetCurrentTimeAsUnixEpoch(), CultureInfo.InvariantCulture, out var now) && now > stamp, 120);

    /// <summary>Two children some weeks in, each value apart from a new profile's.</summary>
    public static Player Weeks(Player game)
    {
        foreach (var (slot, age) in new[] { (1, 7), (2, 9) })
        {
            DataManager.InitializeUser(age, slot);
            // Slot 1 gets 33 plus the operation's number and slot 2 gets 36 plus it, so the same
            // operation never has equal levels in both slots.
            foreach (var operation in Operations.All) DataManager.SetMathLevel(operation, 30 + 3 * slot + (int)operation, slot);
            DataManager.SetCollectibleUnlocked(4 + slot, true, slot);
            // Adding the slot keeps the children apart, 401 against 402, so swapped slots show.
            // Right answers stay below exercises in each pair: 401 and 301, 21 and 11, 31 and 26.
            DataManager.SetStatsExercises(400 + slot, slot);
            DataManager.SetStatsExercisesRight(300 + slot, slot);
            DataManager.SetStatsExercisesToday(20 + slot, slot);
            DataManager.SetStatsExercisesRightToday(10 + slot, slot);
            DataManager.SetStatsExercisesYesterday(30 + slot, slot);
            DataManager.SetStatsExercisesRightYesterday(25 + slot, slot);
            DataManager.SetStatsCollectiblesToday(slot, slot);
            DataManager.SetShipPartsToday(2 + slot, slot);
        }

        (DataManager.PlayerSlot, _) = (1, game);
        DataManager.SetStars(1, 1, 3, 1);
        DataManager.SetStars(1, 2, 3, 1);
        DataManager.SetStars(1, 3, 2, 1);
        DataManager.SetStars(2, 1, 1, 2);
        return game;
    }

    /// <summary>
    /// The first snapshot's values, with what play moved here from <paramref name="sent"/> to <paramref name="played"/> put on
    /// top: pencils, ages and collectibles as they now are, levels and counts moved by as much.
    /// </summary>
    public static OVUserProgressData OnTop(OVUserProgressData first, OVUserProgressData played, OVUserProgressData sent) =>
        new([.. first.profiles.Select((profile, k) =>
        {
            // Profiles are paired by position, so the three snapshots must list the slots in the
            // same order.
            var (now, left) = (played.profiles[k], sent.profiles[k]);
            // With 401 in the first snapshot, 25 here now and 21 when sent, the result is 401 + 25
            // - 21 = 405. Nothing is clamped, so a count that fell here lowers the result.
            int Moved(int theirs, int here, int there) => theirs + here - there;
            return profile with
            {
                age = now.age != left.age ? now.age : profile.age,
                stars = [.. profile.stars.Select((value, i) => now.stars[i] != left.stars[i] ? now.stars[i] : value)],
                collectibles = [.. profile.collectibles.Select((value, i) => now.collectibles[i] != left.collectibles[i] ? now.collectibles[i] : value)],
                mathLevels = [.. profile.mathLevels.Select((value, i) => Moved(value, now.mathLevels[i], left.mathLevels[i]))],
                exercises = Moved(profile.exercises, now.exercises, left.exercises),
                exercisesRight = Moved(profile.exercisesRight, now.exercisesRight, left.exercisesRight),
                exercisesToday = Moved(profile.exercisesToday, now.exercisesToday, left.exercisesToday),
                exercisesRightToday = Moved(profile.exercisesRightToday, now.exercisesRightToday, left.exercisesRightToday),
                exercisesYesterday = now.exercisesYesterday != left.exercisesYesterday ? now.exercisesYesterday : profile.exercisesYesterday,
                exercisesRightYesterday = now.exercisesRightYesterday != left.exercisesRightYesterday
                    ? now.exercisesRightYesterday : profile.exercisesRightYesterday,
                collectiblesToday = Moved(profile.collectiblesToday, now.collectiblesToday, left.collectiblesToday),
                shipPartsToday = Moved(profile.shipPartsToday, now.shipPartsToday, left.shipPartsToday),
            };
        })]);

    /// <summary>As a new day leaves it.</summary>
    public static OVUserProgressData Rolled(OVUserProgressData snapshot) => new([.. snapshot.profiles.Select(profile => profile with
    {
        exercisesYesterday = profile.exercisesToday, exercisesRightYesterday = profile.exercisesRightToday,
        exercisesToday = 0, exercisesRightToday = 0, collectiblesToday = 0, shipPartsToday = 0,
    })]);

    /// <summary>
    /// Text compares by value, whereas arrays inside profiles would compare by reference.
    /// </summary>
    public static string Json(OVUserProgressData snapshot) => snapshot.ToJson();
}
