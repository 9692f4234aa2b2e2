/*
 * Selects the pointer step to run; Cancel releases without a click.
 */
namespace Mirelune.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
    Cancel,
}
