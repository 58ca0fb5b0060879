/*
 * Lists four text styles, where the implicit values make BoldAndItalic equal Bold | Italic.
 */
namespace Engine.Interface;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
