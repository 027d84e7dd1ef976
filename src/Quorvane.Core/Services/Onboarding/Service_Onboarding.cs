namespace Quorvane.Core;

/// <summary>The slot of the onboarding service.</summary>
public sealed class Service_Onboarding : Service<IService_Onboarding>;
