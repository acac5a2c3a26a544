using Korvath.Ladder.Tests.Storage;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Korvath.Ladder.Tests.LadderTestFramework", "Korvath.Ladder.Tests")]

namespace Korvath.Ladder.Tests;

/// <summary>
/// xunit's own framework, except that the tests of a class marked <see cref="NeedsLadderServicesAttribute"/>
/// are reported skipped, with the reason, on a machine where PostgreSQL and Redis cannot be had.
/// (Inherited store contract tests carry plain [Fact]s, so a skip must be decided here.)
/// </summary>
public sealed class LadderTestFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkDiscoverer(assembly, source, sink)
    {
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            var needsServices = testMethod.TestClass.Class.GetCustomAttributes(typeof(NeedsLadderServicesAttribute)).Any();
            if (!needsServices || LadderServices.Unavailable is not { } reason || !IsTest(testMethod))
                return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
            var skipped = new XunitSkippedDataRowTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod, reason);
            return ReportDiscoveredTestCase(skipped, includeSourceInformation, messageBus);
        }

        private static bool IsTest(ITestMethod method) => method.Method.GetCustomAttributes(typeof(FactAttribute)).Any();
    }
}
