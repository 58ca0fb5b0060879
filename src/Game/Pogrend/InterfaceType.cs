namespace Pogrend;

/// <summary>The full screens; each name is also the name of its template "UI/&lt;name&gt;" and of the object made from it.</summary>
public enum InterfaceType
{
    InGameInterface,
}
