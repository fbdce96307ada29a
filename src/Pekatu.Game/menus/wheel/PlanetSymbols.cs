using Pekatu.Game.Core;
using static Pekatu.Game.Core.DataManager.OperationType;

namespace Pekatu.Game.Menus;

/// <summary>The ten operation symbols that float by the planets: those that suit the child's age.</summary>
public static class PlanetSymbols
{
    public static DataManager.OperationType[] ForAge(int edad) => edad switch
    {
        <= 6 => [Identify, Count, Series, AddCount, AddNumbers, Identify, Count, Series, AddNumbers, AddCount],
        <= 8 => [Count, Add, Series, Subtract, AddNumbers, Count, Add, Subtract, AddNumbers, AddCount],
        _ => [Add, Subtract, Multiply, Series, Divide, AddNumbers, Multiply, Divide, Add, Subtract],
    };
}
