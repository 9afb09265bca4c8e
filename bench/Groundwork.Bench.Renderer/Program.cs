/*
 * Passes the arguments on unchanged, as the benchmark restarts this program with --bare-loop.
 */
using Groundwork.Bench.Renderer;

return RendererBenchmark.Run(args);
