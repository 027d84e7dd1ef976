namespace Quorvane.Core;

/// <summary>Opens the maker's pages, and knows the names that share texts use.</summary>
public interface IService_Social
{
    string AppName();
    string QuorvaneURL();
}
