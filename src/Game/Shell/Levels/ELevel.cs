/*
 * Members take their values from their order, starting at None = 0, so code can cast between a
 * level and its number; inserting or reordering members renumbers the levels.
 */
namespace MyGame;

/// <summary>The levels; each one's value is its number.</summary>
public enum ELevel
{
    None,
    Level_01,
    Level_02,
    Level_03,
    Level_04,
    Level_05,
    Level_06,
    Level_07,
    Level_08,
    Level_09,
    Level_10,
    Level_11,
    Level_12,
    Level_13,
    Level_14,
    Level_15,
    Level_16,
    Level_17,
    Level_18,
    Level_19,
    Level_20,
    Level_21,
    Level_22,
    Level_23,
    Level_24,
    Level_25,
    Max,
}
