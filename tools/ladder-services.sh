#!/usr/bin/env bash
# Starts a local PostgreSQL and Redis for the ladder server and its tests, or stops them.
#   tools/ladder-services.sh [start|stop|status|env] [DIR]
# DIR (default $KORVATH_SERVICES_DIR or /tmp/korvath-ladder-services) holds the database cluster,
# the sockets and the logs. Ports: $KORVATH_PG_PORT (55432) and $KORVATH_REDIS_PORT (56379), on
# 127.0.0.1 only. The cluster trusts local connections, so no password exists anywhere.
# `start` prints the connection settings as export lines; it does nothing that is already done.
# `status` succeeds when both answer; `env` prints the settings without starting anything.
set -euo pipefail

action=${1:-start}
dir=${2:-${KORVATH_SERVICES_DIR:-/tmp/korvath-ladder-services}}
pg_port=${KORVATH_PG_PORT:-55432}
redis_port=${KORVATH_REDIS_PORT:-56379}
pg_user=korvath
data="$dir/pg"

say() { echo "ladder-services: $*" >&2; }

pg_bin() {
  # Debian keeps the server tools out of PATH; a pg_ctl on PATH may be a link into that folder.
  local found
  found=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1 || true)
  if [ -z "$found" ] && command -v pg_ctl >/dev/null 2>&1; then
    found=$(dirname "$(readlink -f "$(command -v pg_ctl)")")
  fi
  [ -n "$found" ] && [ -x "$found/pg_ctl" ] || { say "PostgreSQL is not installed (no pg_ctl)"; return 1; }
  echo "$found"
}

# PostgreSQL refuses to run as root: as root, the cluster belongs to the postgres account.
as_owner() {
  if [ "$(id -u)" -eq 0 ]; then
    id postgres >/dev/null 2>&1 || { say "running as root needs the postgres account"; return 1; }
    runuser -u postgres -- "$@"
  else
    "$@"
  fi
}

settings() {
  echo "export ConnectionStrings__Postgres='Host=127.0.0.1;Port=$pg_port;Username=$pg_user;Database=postgres'"
  echo "export ConnectionStrings__Redis='127.0.0.1:$redis_port'"
}

start_postgres() {
  local bin
  bin=$(pg_bin)
  mkdir -p "$dir"
  if [ "$(id -u)" -eq 0 ]; then
    mkdir -p "$data"
    chown postgres "$dir" "$data"
    chmod 700 "$data"
  fi
  if [ ! -s "$data/PG_VERSION" ]; then
    as_owner "$bin/initdb" -D "$data" -U "$pg_user" --auth=trust -E UTF8 --locale=C.UTF-8 >"$dir/initdb.log" 2>&1 \
      || { say "initdb failed, see $dir/initdb.log"; return 1; }
  fi
  if as_owner "$bin/pg_ctl" -D "$data" status >/dev/null 2>&1; then
    return
  fi
  as_owner "$bin/pg_ctl" -D "$data" -l "$data/server.log" -w -t 30 start \
    -o "-p $pg_port -c listen_addresses=127.0.0.1 -k $data -c max_connections=200" >/dev/null \
    || { say "PostgreSQL did not start, see $data/server.log"; return 1; }
}

start_redis() {
  command -v redis-server >/dev/null 2>&1 || { say "Redis is not installed (no redis-server)"; return 1; }
  if redis-cli -h 127.0.0.1 -p "$redis_port" ping 2>/dev/null | grep -q PONG; then
    return
  fi
  mkdir -p "$dir/redis"
  redis-server --bind 127.0.0.1 --port "$redis_port" --save '' --appendonly no --daemonize yes \
    --dir "$dir/redis" --pidfile "$dir/redis/redis.pid" --logfile "$dir/redis/redis.log" >/dev/null
}

answering() {
  local bin
  bin=$(pg_bin) || return 1
  "$bin/pg_isready" -q -h 127.0.0.1 -p "$pg_port" \
    && redis-cli -h 127.0.0.1 -p "$redis_port" ping 2>/dev/null | grep -q PONG
}

wait_ready() {
  for _ in $(seq 1 100); do
    answering && return
    sleep 0.1
  done
  say "PostgreSQL or Redis did not answer in 10 s (logs in $dir)"
  return 1
}

stop_all() {
  if [ -s "$data/PG_VERSION" ]; then
    local bin
    bin=$(pg_bin)
    if as_owner "$bin/pg_ctl" -D "$data" status >/dev/null 2>&1; then
      as_owner "$bin/pg_ctl" -D "$data" -m fast -w stop >/dev/null
    fi
  fi
  if redis-cli -h 127.0.0.1 -p "$redis_port" ping 2>/dev/null | grep -q PONG; then
    redis-cli -h 127.0.0.1 -p "$redis_port" shutdown nosave >/dev/null 2>&1 || true
  fi
}

case "$action" in
  start) start_postgres; start_redis; wait_ready; settings ;;
  stop) stop_all ;;
  status) answering ;;
  env) settings ;;
  *) say "usage: $0 [start|stop|status|env] [DIR]"; exit 2 ;;
esac
