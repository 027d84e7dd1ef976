namespace Quorvane.Core;

/// <summary>The base of the older form of modal content.</summary>
public class Modal_Event : CommonObject;
