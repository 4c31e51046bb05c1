/*
 * ChangeGlitter ignores its argument and changes nothing.
 */
namespace Zenu_Common;

public sealed class Partical : Component
{
    public void ChangeGlitter(bool on) { }
}
