namespace Pekatu.Game.Core;

/// <summary>
/// Everything that the game remembers: two players' profiles and the installation's choices. A <c>player</c> is a slot,
/// 0 or less meaning the active one; <c>isRemoteProgress</c> marks a value that came from the server and need not go back.
/// </summary>
public static partial class DataManager
{
    public const int Slots = 2;
    public const int Stages = 8;
    public const int LevelsPerStage = 6;

    private static readonly RunLocal<Dictionary<PlayerKey, string>> KeyTexts = new(() => []);
    private static readonly RunLocal<ChangeNotice> Notice = new(() => new());
    private static readonly RunLocal<Action<int>?> Deleted = new();

    /// <summary>The kinds of exercise. The names are part of the stored keys, and the order is that of the synced progress.</summary>
    public enum OperationType
    {
        Identify,
        Count,
        Add,
        Series,
        AddCount,
        AddNumbers,
        Subtract,
        Multiply,
        Divide,
    }

    /// <summary>A value that the account syncs was set here. Work that sets many raises it once, when all are in place.</summary>
    public static event Action ProgressChanged
    {
        add => Notice.Value.Listeners += value;
        remove => Notice.Value.Listeners -= value;
    }

    /// <summary>A slot was emptied here, so that whatever it holds next is another child than the one before.</summary>
    public static event Action<int> ProfileDeleted
    {
        add => Deleted.Value += value;
        remove => Deleted.Value -= value;
    }

    public static int PlayerSlot
    {
        get => Leer("PlayerSlot", 1);
        set => Guardar("PlayerSlot", value);
    }

    /// <summary>What follows "Calcula_" in the name of each operation's scene.</summary>
    public static IReadOnlyList<string> SceneNames { get; } =
        ["identifica", "contar", "sumas", "series", "contarsumar", "sumas", "restas", "multi", "divi"];

    public static string GetOperationScene(OperationType operation) => SceneNames[(int)operation];

    public static string GetPrefix(int player = 0) => Key(player, "");

    public static string GetPrefixedName(string name, int player = 0) => Key(player, name);

    /// <summary>Such as "P1_Age" or "P2_MathLevelAdd".</summary>
    private static string Key(int player, string name, string? ending = null) => Key(new(SlotOf(player), name, ending, null, null));

    /// <summary>Such as "P1_CollectibleUnlocked7" or "P2_Stars3_4".</summary>
    private static string Key(int player, string name, int first, int? second = null) =>
        Key(new(SlotOf(player), name, null, first, second));

    private static string Key(PlayerKey key) => KeyTexts.Value.TryGetValue(key, out var text) ? text : KeyTexts.Value[key] = key.Text;

    private static int SlotOf(int player) => player > 0 ? player : PlayerSlot;

    private static void SaveSynced(string key, int value, bool isRemoteProgress)
    {
        Guardar(key, value);
        if (!isRemoteProgress) Notice.Value.Raise();
    }

    /// <summary>The pieces of a key, by which its text is found again without being put together at every read.</summary>
    private readonly record struct PlayerKey(int Slot, string Name, string? Ending, int? First, int? Second)
    {
        public string Text => $"P{Slot}_{Name}{Ending}{First}{(Second is null ? "" : "_")}{Second}";
    }

    /// <summary>Tells the listeners of a change, but never while a run of related writes is half done.</summary>
    private sealed class ChangeNotice : IDisposable
    {
        private int holds;
        private int silences;
        private bool due;

        public event Action? Listeners;

        public void Raise()
        {
            if (silences > 0) return;
            due = holds > 0;
            if (!due) Listeners?.Invoke();
        }

        /// <summary>Writes that are no change of anyone's, until the returned scope ends.</summary>
        public IDisposable Silence()
        {
            silences++;
            return new Scope(() => silences--);
        }

        public ChangeNotice Hold()
        {
            holds++;
            return this;
        }

        public void Dispose()
        {
            if (--holds == 0 && due) Raise();
        }

        private sealed class Scope(Action end) : IDisposable
        {
            public void Dispose() => end();
        }
    }
}
