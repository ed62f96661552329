std = "luajit"
max_line_length = 120
exclude_files = { "artifacts", "docs/reference" }

-- What the framework offers to scripts is whatever the script reference describes.
read_globals = {}
local reference = assert(io.popen("cat docs/reference/*.lua docs/reference/bindings/*.lua"))
for line in reference:lines() do
  local names = line:match("^([%w_, ]+) = ") or line:match("^function ([%w_]+)%(") or ""
  for name in names:gmatch("[%w_]+") do
    read_globals[name] = { other_fields = true, read_only = false }
  end
end
reference:close()

-- A game's modules are global tables, because the framework finds script functions by global name.
allow_defined_top = true
ignore = { "131" }

files["tests"] = { read_globals = { Driver = { other_fields = true, read_only = false } } }
files["benchmarks"] = files["tests"]
