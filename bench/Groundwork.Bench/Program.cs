using Groundwork.Bench;

return RendererBenchmark.Run(args);
